/*
 * Build keeps the frame's title and message texts in fields, and Show overwrites both before it
 * calls the inherited Show(overlay), so a reused instance does not display an earlier caller's
 * words.
 */
namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A sample: a message that is only read and closed.</summary>
public sealed class InfoPopup : SingletonPopup<InfoPopup>
{
    public required Text title;
    public required Text message;

    public static InfoPopup Build()
    {
        var sample = new SampleFrame(nameof(InfoPopup));
        return sample.Frame.Finish(new InfoPopup { title = sample.Frame.Title, message = sample.Message });
    }

    public void Show(string title, string message, bool overlay)
    {
        (this.title.Content, this.message.Content) = (title, message);
        Show(overlay);
    }
}
