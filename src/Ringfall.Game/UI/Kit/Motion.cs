namespace Ringfall.Game.UI.Kit;

/// <summary>
/// The stock movements of the screens. All run on real time, and start over whenever the node is shown.
/// </summary>
public static class Motion
{
    private const float EntranceSeconds = 0.35f;

    public static Animator AddAnimator(this Node node) => node.Add(new Animator { InRealTime = true });

    /// <summary>Turns for ever; a negative period turns clockwise.</summary>
    public static Node Spinning(this Node node, float secondsPerTurn) =>
        node.Looping(new Clip("spin", MathF.Abs(secondsPerTurn)).Spin(node, 360 * MathF.Sign(secondsPerTurn)));

    /// <summary>Swells to <paramref name="scale"/> and back for ever.</summary>
    public static Node Pulsing(this Node node, float scale, float secondsEachWay = 1, Ease ease = Ease.InOutSine) =>
        node.Looping(new Clip("pulse", 2 * secondsEachWay)
            .Scale(node, ease, (0, 1), (secondsEachWay, scale), (2 * secondsEachWay, 1)));

    /// <summary>Floats up and down for ever.</summary>
    public static Node Bobbing(this Node node, float height) =>
        node.Looping(new Clip("bob", seconds: 3.2f).Move(node, (0, 0, -height), (1.6f, 0, height), (3.2f, 0, -height)));

    /// <summary>Springs up to its size.</summary>
    public static Node PoppingIn(this Node node, float delay = 0) =>
        node.Entering(delay, clip => clip.Scale(node, Ease.OutBack, (delay, 0.5f), (clip.Seconds, 1)));

    /// <summary>Fades in while gliding home from an offset.</summary>
    public static Node SlidingIn(this Node node, float fromX, float fromY, float delay = 0) =>
        node.Entering(delay, clip => clip.Move(node, Ease.OutQuart, (delay, fromX, fromY), (clip.Seconds, 0, 0)));

    private static Node Looping(this Node node, Clip clip) => node.AddAnimator().StartWith(clip, loop: true).Node;

    private static Node Entering(this Node node, float delay, Func<Clip, Clip> movement)
    {
        var fade = new Clip("enter", delay + EntranceSeconds).Fade(node, (delay, 0), (delay + EntranceSeconds / 2, 1));
        return node.AddAnimator().StartWith(movement(fade)).Node;
    }
}
