namespace Ringfall.Engine.Graphics;

/// <summary>
/// Has a place in the drawing order: higher is on top, and among equals whatever is later in the tree.
/// </summary>
public interface IOrdered
{
    int Order { get; set; }
}
