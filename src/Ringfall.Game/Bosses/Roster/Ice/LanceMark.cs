/*
 * Warns of a lance with a bar that Build prepares hidden and already pulsing, and that Show sizes,
 * places and hides again after a set time.
 */
namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>A red bar along the stretch that a lance is about to fill.</summary>
public sealed class LanceMark : Script
{
    private const float Thickness = 0.5f;

    public required Picture bar;
    public required BoxCollider area;

    /// <summary>
    /// Read from the collider, so it is 1 until Show has set the real length.
    /// </summary>
    public float Length => area.Size.X;

    public bool IsLeft => Node.Position.X < 0;

    public static LanceMark Build(IceRig rig)
    {
        var node = new Node("Lance mark") { IsShown = false, Layer = Layer.Warning };
        var look = node.Child("Bar");
        // Starts and ends at 0.45, so the loop has no visible jump.
        var pulse = new Clip("pulse", seconds: 0.3f).Fade(look, (0, 0.45f), (0.15f, 1), (0.3f, 0.45f));
        node.Add(new Animator()).StartWith(pulse, loop: true);
        return node.Add(new LanceMark
        {
            bar = look.Add(new Picture { Sprite = rig.Sprite("mark"), Order = DrawOrder.Alert }),
            area = node.Add(new BoxCollider { Size = Vector2.One }),
        });
    }

    /// <summary>Shows it reaching in from a wall.</summary>
    public void Show(float length, bool left, float y, float seconds)
    {
        var view = Camera189.gameView;
        area.Size = bar.Size = new Vector2(length, Thickness);
        // The middle lies half a length in from the edge: with a left edge at -3 and a length of
        // 2, it is at -2 and the bar spans -3 to -1.
        Node.Position = new Vector2(left ? view.Left + length / 2 : view.Right - length / 2, y);
        Node.Rotation = left ? 0 : 180;
        Node.Show();
        After(seconds, Node.Hide);
    }
}
