/*
 * Builds the sign as a hidden node and keeps a line of light stretched from it to each hand. Build
 * returns the node and not the script, so that it can serve as the daggers' target.
 */
namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>The sign at which daggers are about to be thrown, with a thread of light to each throwing hand.</summary>
public sealed class WarningSign : Script
{
    public required (Node Hand, Line Thread)[] sights;

    public static Node Build(D3Rig rig, Limbs hands)
    {
        var sign = new Node("Warning sign") { IsShown = false, Layer = Layer.Warning };
        sign.Add(new Picture { Sprite = rig.Sprite("sign"), Order = DrawOrder.Enemy });
        sign.Add(new BoxCollider { Size = new Vector2(1.2f, 0.8f) });
        // Each thread is a child of the sign, and so is hidden and shown with it.
        sign.Add(new WarningSign { sights = Array.ConvertAll(hands.All, hand => (hand, AddThread())) });
        return sign;

        Line AddThread() => sign.Child("Thread").Add(new Line
        {
            Sprite = Assets.Sprite("effects/particles/beam"),
            Width = 0.22f,
            Color = Color.Hex(0xFF2448),
            Additive = true,
            Order = DrawOrder.Alert,
        });
    }

    protected override void OnLateFrame()
    {
        // The ends are set anew each frame because the hands swing with the arms.
        foreach (var (hand, thread) in sights)
        {
            thread.Connect(hand.Position, Node.Position);
        }
    }
}
