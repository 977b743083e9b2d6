namespace Ringfall.Engine.Graphics;

/// <summary>A graphic that changes by itself, once everything else has moved.</summary>
public abstract class MovingGraphic : Graphic
{
    internal static void AdvanceAll(LiveList<MovingGraphic> graphics)
    {
        graphics.Sweep();
        foreach (var graphic in graphics)
        {
            graphic.Advance();
        }
    }

    internal override void Enlist() => App.Current.MovingGraphics.Add(this);

    private protected abstract void Advance();
}
