using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>A band through points of the world: a beam, a tether, a bolt.</summary>
public sealed class Line : Graphic
{
    /// <summary>Only its middle column is used, as the band's cross-section.</summary>
    public required Sprite Sprite { get; set; }

    public required float Width { get; set; }

    public List<Vector2> Points { get; } = [];

    public void Connect(Vector2 from, Vector2 to)
    {
        Points.Clear();
        Points.Add(from);
        Points.Add(to);
    }

    internal override void Draw(DrawList list, in Placement placement) => Band.Draw(
        list, Sprite, CollectionsMarshal.AsSpan(Points), Width, Color.WithAlpha(Color.A * placement.Opacity), Additive,
        placement.View, tapers: false);
}
