/*
 * Build makes a frame with a Yes and a No button, and both lead to Answer, which passes true or
 * false to the callback that the latest Show stored.
 */
namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A sample: a question whose answer, yes or no, goes to the caller.</summary>
public sealed class QuestionPopup : SingletonPopup<QuestionPopup>
{
    public required Text title;
    public required Text message;

    private Action<bool>? OnButtonClickCallback;

    public static QuestionPopup Build()
    {
        // Without a close button, the frame offers no control of its own that would dismiss the
        // question and leave the callback uncalled.
        var sample = new SampleFrame(nameof(QuestionPopup), hasCloseButton: false);
        var popup = sample.Frame.Finish(new QuestionPopup { title = sample.Frame.Title, message = sample.Message });
        sample.AddButton("Yes", "YES", Theme.Primary, popup.OnYesClick);
        sample.AddButton("No", "NO", Theme.Secondary, popup.OnNoClick);
        return popup;
    }

    public void Show(string title, string message, bool overlay, Action<bool>? OnButtonClickCallback)
    {
        this.OnButtonClickCallback = OnButtonClickCallback;
        (this.title.Content, this.message.Content) = (title, message);
        Show(overlay);
    }

    public void OnYesClick() => Answer(true);

    public void OnNoClick() => Answer(false);

    /// <summary>
    /// The callback hears the answer before the popup hides; when it is null, the popup just
    /// closes.
    /// </summary>
    private void Answer(bool yes)
    {
        OnButtonClickCallback?.Invoke(yes);
        Hide();
    }
}
