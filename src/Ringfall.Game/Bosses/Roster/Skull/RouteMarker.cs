namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>A red stripe, across or down the field, along which the skull is about to come.</summary>
public sealed class RouteMarker : Script
{
    private const float Length = 20;
    private const float Seconds = 1.5f;

    public static RouteMarker Build(Node field, float width)
    {
        var node = field.Adopt(new Node("Route") { Layer = Layer.Warning, IsShown = false });
        var stripe = node.Child("Stripe");
        var size = new Vector2(width, Length);
        stripe.Add(Picture.Of("effects/alert/stripe", DrawOrder.Alert)).Size = size;
        node.Add(new BoxCollider { Size = size });
        node.Add(new Animator()).StartWith(new Clip("flash", Seconds)
            .Squash(stripe, (0, 0.1f, 1), (0.12f, 1, 1))
            .Fade(stripe, (0.2f, 1), (0.4f, 0.55f), (0.6f, 1), (0.8f, 0.55f), (1, 1), (Seconds, 0))
            .At(Seconds, node.Hide));
        return node.Add(new RouteMarker());
    }

    /// <summary>Flashes for a moment, with its arrows pointing the way.</summary>
    public void Mark(Vector2 from, Vector2 to)
    {
        Node.Hide();
        (Node.Position, Node.Rotation) = ((from + to) / 2, (to - from).Angle() - Geometry.Down.Angle());
        Node.Show();
    }
}
