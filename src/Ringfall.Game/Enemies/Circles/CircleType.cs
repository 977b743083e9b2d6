namespace Ringfall.Game.Enemies.Circles;

public enum CircleType
{
    /// <summary>Always drops a booster.</summary>
    GLOW,

    /// <summary>Blows up when killed.</summary>
    BOMB,

    /// <summary>Takes a third of every hit, survives ramming and kills the ship that tries.</summary>
    HARDEN,

    NORMAL,
}
