/*
 * Supplies the points of a dash that keeps the body's X, goes to the marker's Y, and returns to
 * its starting place.
 */
namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

/// <summary>Straight down, and back.</summary>
public sealed class FastAttackToBottom : FastAttackBase
{
    /// <summary>Marks how far down.</summary>
    public required Node toPosY;

    protected override void InitType() => attackType = AttackType.FastAttackToBottom;

    protected override Vector2[] GetMovingPoints() =>
        [bossBodyTrans.Position with { Y = toPosY.Position.Y }, bossBodyTrans.Position];
}
