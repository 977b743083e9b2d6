namespace Ringfall.Engine.Graphics;

/// <summary>Where and how strongly one graphic is drawn.</summary>
/// <param name="Local">From its node's units to the screen.</param>
/// <param name="View">From the world (or the canvas) to the screen.</param>
/// <param name="Opacity">That of its node and all above it.</param>
internal readonly record struct Placement(Matrix3x2 Local, Matrix3x2 View, float Opacity);

/// <summary>A component that is drawn.</summary>
public abstract class Graphic : Component, IOrdered
{
    /// <summary>Multiplies the colours of the art.</summary>
    public Color Color { get; set; } = Color.White;

    public int Order { get; set; }

    /// <summary>Adds its light to what lies below instead of covering it.</summary>
    public bool Additive { get; set; }

    internal abstract void Draw(DrawList list, in Placement placement);

    private protected uint Pack(Color color, float opacity) => color.WithAlpha(color.A * opacity).Pack(Additive);
}
