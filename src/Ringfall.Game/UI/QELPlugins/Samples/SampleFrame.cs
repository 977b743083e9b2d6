namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>The layout that the sample popups share: a title, a message and a row for buttons.</summary>
internal sealed class SampleFrame
{
    private readonly Node buttons;

    public SampleFrame(string name, string title = "", bool hasCloseButton = true)
    {
        Frame = new PopupFrame(name, title, hasCloseButton);
        Message = Frame.Content.AddParagraph("", Theme.Body, width: 400);
        buttons = Frame.Content.AddRow("Buttons", Theme.WideGap);
    }

    public PopupFrame Frame { get; }

    public Text Message { get; }

    public void AddButton(string name, string caption, ButtonStyle style, Action action) =>
        buttons.AddButton(name, caption, style, width: 200).OnClick(action);
}
