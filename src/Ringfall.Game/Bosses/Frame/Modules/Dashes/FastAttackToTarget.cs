/*
 * Supplies the points of a dash to where the ship is when they are taken, and back.
 */
namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

/// <summary>At the ship, and back.</summary>
public sealed class FastAttackToTarget : FastAttackBase
{
    protected override void InitType() => attackType = AttackType.FastAttackToTarget;

    protected override Vector2[] GetMovingPoints() => [targetPlayer.Position, bossBodyTrans.Position];
}
