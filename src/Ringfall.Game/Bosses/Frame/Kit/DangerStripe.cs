namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// A red stripe along which a boss is about to come. Unlike a <see cref="RedAlert"/>, it can lie across the field or
/// be carried. Whenever its node is shown it flashes, and hides itself again.
/// </summary>
public sealed class DangerStripe : Component
{
    /// <summary>Adds a hidden stripe that points down.</summary>
    /// <param name="seconds">How long it shows; a second and a half or more.</param>
    public static DangerStripe AddTo(Node parent, float width, float length, float seconds)
    {
        var node = parent.Adopt(new Node("Danger") { Layer = Layer.Warning, IsShown = false });
        var stripe = node.Child("Stripe");
        var size = new Vector2(width, length);
        stripe.Add(Picture.Of("effects/alert/stripe", DrawOrder.Alert)).Size = size;
        node.Add(new BoxCollider { Size = size });
        node.Add(new Animator()).StartWith(new Clip("flash", seconds)
            .Squash(stripe, (0, 0.1f, 1), (0.12f, 1, 1))
            .Fade(stripe, (0.2f, 1), (0.4f, 0.55f), (0.6f, 1), (0.8f, 0.55f), (1, 1), (seconds - 0.3f, 1), (seconds, 0))
            .At(seconds, node.Hide));
        return node.Add(new DangerStripe());
    }

    /// <summary>Flashes along a way, with its arrows pointing to the end of it.</summary>
    public void Mark(Vector2 from, Vector2 to)
    {
        Node.Hide();
        (Node.Position, Node.Rotation) = ((from + to) / 2, (to - from).Angle() - Geometry.Down.Angle());
        Node.Show();
    }
}
