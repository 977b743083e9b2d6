namespace Ringfall.Game.Enemies.Hazards;

/// <summary>One blade of a <see cref="Destroyer"/>.</summary>
public sealed class SpriteDestroyer : Script
{
    public Destroyer? parent;

    protected override void OnLeaveView()
    {
        if (Node.IsActive)
        {
            parent?.CountBladeGone();
        }
    }
}
