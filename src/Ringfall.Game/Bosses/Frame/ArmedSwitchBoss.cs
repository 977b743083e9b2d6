namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// A <see cref="SwitchLoopBoss"/> whose entrance, guns and death are those of an <see cref="AutoBoss"/>.
/// </summary>
public abstract class ArmedSwitchBoss : SwitchLoopBoss
{
    public required AutoBoss auto;

    /// <summary>The gun that was fired last.</summary>
    public int gunnum;

    /// <summary>
    /// The height for a sideways move. One that begins in mid-hop must not leave the boss higher each time.
    /// </summary>
    protected float Level => Math.Min(Node.Position.Y, auto.posAppear.Y);

    protected void Fire(params ReadOnlySpan<int> guns)
    {
        foreach (var gun in guns)
        {
            gunnum = gun;
            auto.Fire(gun);
        }
    }
}
