namespace Ringfall.Engine.Graphics;

/// <summary>
/// Draws everything on and under its node together, at its own order; their orders count only among themselves.
/// </summary>
public class DrawGroup : Component, IOrdered
{
    public int Order { get; set; }
}
