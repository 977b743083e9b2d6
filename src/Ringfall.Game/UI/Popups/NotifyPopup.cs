using Ringfall.Game.UI.QELPlugins;

namespace Ringfall.Game.UI.Popups;

/// <summary>A message with one or two buttons. It does not close itself: that is up to the buttons' actions.</summary>
public sealed class NotifyPopup : SingletonPopup<NotifyPopup>
{
    /// <summary>How wide a line of the message is.</summary>
    public const float MessageWidth = 400;

    public required Text title;
    public required Text content;

    /// <summary>The captions of the two buttons.</summary>
    public required Text yesBtn, noBtn;

    /// <summary>The first button, which is the main one whatever it says, and the second.</summary>
    public required Button yes, no;

    private Action? yesCallback;
    private Action? noCallback;

    /// <summary>For a question that must be answered: closing it any other way counts as the second button.</summary>
    public bool BackMeansNo { get; set; }

    public static NotifyPopup Build()
    {
        var frame = new PopupFrame(nameof(NotifyPopup), title: "", hasCloseButton: false);
        frame.Content.AddSpace(1);
        var content = frame.Content.AddParagraph("", Theme.Body, MessageWidth);
        frame.Content.AddSpace(1);
        var answers = frame.Content.AddRow("Answers", Theme.WideGap);
        var yes = answers.AddButton("First", "", Theme.Primary, width: 200);
        var no = answers.AddButton("Second", "", Theme.Secondary, width: 200);
        var popup = frame.Finish(new NotifyPopup
        {
            title = frame.Title,
            content = content,
            yes = yes,
            no = no,
            yesBtn = yes.Caption(),
            noBtn = no.Caption(),
        });
        yes.OnClick(() => popup.Answer(popup.yesCallback));
        no.OnClick(() => popup.Answer(popup.noCallback));
        return popup;
    }

    /// <summary>Without a <paramref name="NoCallback"/> there is no second button.</summary>
    public void Show(string title, string content, string yes, Action YesCallback, string no, Action? NoCallback)
    {
        (this.title.Content, this.content.Content) = (title, content);
        (yesBtn.Content, noBtn.Content) = (yes, no);

        // Named as they read: the first button of the quit prompt says NO.
        (this.yes.Node.Name, this.no.Node.Name) = (yes, no);
        (yesCallback, noCallback) = (YesCallback, NoCallback);
        this.no.Node.IsShown = NoCallback is not null;
        Show(overlay: true);
    }

    public override void Hide()
    {
        if (BackMeansNo && IsShowed)
        {
            BackMeansNo = false;
            noCallback?.Invoke();
        }

        base.Hide();
    }

    /// <summary>Closes first, and runs the second button's action afterwards.</summary>
    public void OnNoClick() => Hide(noCallback);

    private void Answer(Action? action)
    {
        BackMeansNo = false;
        action?.Invoke();
        Feedback.Click();
    }
}
