/*
 * Build assembles a camera, a sky and a column of buttons, which open their popups through
 * Instance, apart from Example, which asks PopupManager for a new copy at each click. The script
 * added to the canvas only watches the back key. Two callbacks chain popups: Replace follows OK in
 * the confirm popup, and Echo shows the answer given to the question.
 */
namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A developer scene with a button for each popup that the game itself never opens.</summary>
public sealed class PopupDemo : Script
{
    private const int SampleScore = 12345;

    public static void Build(Node root)
    {
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());
        var list = root.Adopt(Layout.NewScreen("Canvas")).Add(new PopupDemo()).Node.AddColumn("Samples");
        list.AddLabel("POPUPS", Theme.Title);
        Add("Info", () => InfoPopup.Instance.Show("INFO", "Something worth knowing.", overlay: true));
        Add("Confirm", () =>
            ConfirmPopup.Instance.Show("CONFIRM", "OK replaces this with another.", overlay: true, Replace));
        Add("Question", () => QuestionPopup.Instance.Show("QUESTION", "Is the answer yes?", overlay: true, Echo));
        // CreateNewInstance can return null, in which case the click does nothing.
        Add("Example", () => PopupManager.CreateNewInstance<ExamplePopup>()?.Show("A copy of its own, each time."));
        Add("Template", () => TemplatePopup.Instance.Show(null, null, null, overlay: true));
        Add("Win", () => WinPopup.Instance.Show(SampleScore, overlay: true));
        Add("Lose", () => LosePopup.Instance.Show(SampleScore, overlay: true));
        Add("Loader", () => Loader.Instance.Show("The back key closes this.", overlay: true));
        Add("SwitchScene", () => SwitchScene.Instance.Show());

        void Add(string name, Action open) =>
            list.AddButton(name, name, Theme.Secondary, width: 280, height: 56).OnClick(open);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasStruck(Key.Back))
        {
            PopupManager.Instance.SequenceHidePopup();
        }
    }

    /// <summary>
    /// ConfirmPopup invokes this before it hides itself, so the request arrives while that popup is
    /// still open.
    /// </summary>
    private static void Replace() =>
        InfoPopup.Instance.Show("INFO", "This one waited for the other to close.", overlay: false);

    private static void Echo(bool yes) => ExamplePopup.Instance.Show(yes ? "You said yes." : "You said no.");
}
