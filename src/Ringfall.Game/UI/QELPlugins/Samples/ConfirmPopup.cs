/*
 * Build lays out the popup and wires its one button to OnOKClick, while each Show replaces both
 * texts and the callback before opening, so one instance can serve different callers in turn.
 */
namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A sample: a message whose one button tells the caller.</summary>
public sealed class ConfirmPopup : SingletonPopup<ConfirmPopup>
{
    public required Text title;
    public required Text message;

    private Action? OnOKClickCallback;

    public static ConfirmPopup Build()
    {
        var sample = new SampleFrame(nameof(ConfirmPopup));
        var popup = sample.Frame.Finish(new ConfirmPopup { title = sample.Frame.Title, message = sample.Message });
        sample.AddButton("OK", "OK", Theme.Primary, popup.OnOKClick);
        return popup;
    }

    public void Show(string title, string message, bool overlay, Action? OnOKClickCallback)
    {
        this.OnOKClickCallback = OnOKClickCallback;
        (this.title.Content, this.message.Content) = (title, message);
        Show(overlay);
    }

    public void OnOKClick()
    {
        // Runs before Hide, so whatever the callback opens is requested while this popup is still
        // up.
        OnOKClickCallback?.Invoke();
        Hide();
    }
}
