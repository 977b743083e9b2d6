/*
 * Builds a new boot screen on each call and leaves showing and removing it to the caller.
 */
namespace Ringfall.Game.UI;

/// <summary>What shows while the tables are read.</summary>
public static class BootPicture
{
    public static Node Build()
    {
        var screen = Layout.NewScreen(nameof(BootPicture));
        screen.AddLayer("Backdrop").Backed("solid", Theme.Night);
        // Shares its offset with the logo, so move both together.
        screen.AddLight("halo", size: 900, Theme.Line, strength: 0.4f).At(0, 40);
        screen.AddPicture("Logo", Assets.Sprite("ui/logo/title"), size: 460).At(0, 40);
        screen.AddSpinner().At(Anchor.Bottom, 0, 110);
        return screen;
    }
}
