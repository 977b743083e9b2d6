/*
 * The generic Build names the frame after T and adds a caption and an empty score label, to which
 * WinPopup and LosePopup contribute only heading and colour. Show fills that label before opening.
 */
namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>What the two samples that end a game share: a heading and a score.</summary>
public abstract class ScorePopup<T> : SingletonPopup<T>
    where T : ScorePopup<T>, new()
{
    /// <summary>
    /// Cannot be required, because a type with required members does not satisfy new(); Build sets
    /// it in the initializer instead.
    /// </summary>
    public Text yourScore = null!;

    public void Show(int yourScore, bool overlay)
    {
        this.yourScore.Content = Figures.Plain(yourScore);
        Show(overlay);
    }

    protected static T Build(string title, Color color)
    {
        var frame = new PopupFrame(typeof(T).Name, title);
        frame.Content.AddLabel("YOUR SCORE", Theme.Caption);
        return frame.Finish(
            new T { yourScore = frame.Content.AddLabel("", Theme.Display.In(color), Theme.ContentWidth) });
    }
}

public sealed class WinPopup : ScorePopup<WinPopup>
{
    public static WinPopup Build() => Build("YOU WIN", Theme.Gold);
}

public sealed class LosePopup : ScorePopup<LosePopup>
{
    public static LosePopup Build() => Build("YOU LOSE", Theme.Danger);
}
