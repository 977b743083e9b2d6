using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>A band that its node leaves behind, thinning and fading. It starts afresh whenever it is shown.</summary>
public sealed class Trail : MovingGraphic
{
    private readonly List<Vector2> points = [];

    public Trail() => Additive = true;

    /// <inheritdoc cref="Line.Sprite"/>
    public required Sprite Sprite { get; set; }

    public required float Width { get; set; }

    public required float Seconds { get; set; }

    public void Clear() => points.Clear();

    internal override void Draw(DrawList list, in Placement placement) => Band.Draw(
        list, Sprite, CollectionsMarshal.AsSpan(points), Width, Color.WithAlpha(Color.A * placement.Opacity), Additive,
        placement.View, tapers: true);

    protected override void OnDeactivated() => Clear();

    private protected override void Advance()
    {
        if (Clock.Delta > 0)
        {
            // A body is drawn a little behind its last step, and the trail must end where it is drawn.
            points.Add(Node.FindAbove<Body>() is { } body
                ? Node.Position + body.LastStep.Shift * (App.Current.StepProgress - 1)
                : Node.Position);
            points.RemoveRange(0, Math.Max(points.Count - (int)(Seconds * Clock.FramesPerSecond) - 1, 0));
        }
    }
}
