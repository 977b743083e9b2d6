/*
 * Draws a veil over the screen and any popups already up, then closes by its own timer, not by
 * news of the scene.
 */
namespace Ringfall.Game.UI.Popups;

/// <summary>Half a second of darkness, to cover a change of scene.</summary>
public sealed class SwitchScene : QELPlugins.SingletonPopup<SwitchScene>
{
    private const float Seconds = 0.5f;

    public required Animator anim;

    public static SwitchScene Build()
    {
        var root = PopupFrame.NewRoot(nameof(SwitchScene));
        var veil = root.AddLayer("Veil").Backed("solid", Theme.Night);
        // Fully dark at 0.25 seconds, half of Seconds, and so until 0.5, when Show's timer starts
        // the hide.
        var animator = veil.AddAnimator().Add(new Clip("fadeout", Seconds).Fade(veil, (0, 0), (Seconds / 2, 1)));
        return PopupFrame.Animate(new SwitchScene { anim = animator }, root, root.Child("Still"));
    }

    public void Show()
    {
        Show(overlay: true);
        anim.Trigger("fadeout");
        AfterRealTime(Seconds, Hidden);
    }

    private void Hidden() => Hide();
}
