namespace Ringfall.Game.Enemies.Specials;

/// <summary>An add-on that carries other enemies. They start with each of its lives, and burst when it dies.</summary>
public abstract class BaseAttachSPO : AddOn
{
    /// <summary>Starts all that it carries afresh.</summary>
    public abstract void ReInit();

    protected override void HandleInitPos() => ReInit();

    protected void BurstIfAboard(Picture carried)
    {
        if (carried.IsInView && carried.Node.IsUnder(spo.Node))
        {
            Remains.Burst(carried.Node.Position, carried.Color, carried.Size.X);
        }
    }
}
