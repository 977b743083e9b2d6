namespace Ringfall.Game.UI.Popups;

/// <summary>A spinner with a message, for a wait of unknown length. Whoever shows it hides it.</summary>
public sealed class Loader : QELPlugins.SingletonPopup<Loader>
{
    public required Text message;

    public static Loader Build()
    {
        var root = PopupFrame.NewRoot(nameof(Loader));
        var body = root.AddColumn("Body", Theme.WideGap, Theme.ContentWidth, height: 160).Backed("panel");
        body.AddSpinner(size: 56);
        return PopupFrame.Animate(new Loader { message = body.AddLabel("", Theme.Body, width: 400) }, root, body);
    }

    public void Show(string message, bool overlay)
    {
        this.message.Content = message;
        Show(overlay);
    }
}
