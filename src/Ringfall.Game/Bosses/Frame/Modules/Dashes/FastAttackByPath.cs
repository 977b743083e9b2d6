/*
 * Supplies the points of a dash that follows a PointPath in order, then returns to the body's
 * present place.
 */
namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

/// <summary>Through its points in order.</summary>
public sealed class FastAttackByPath : FastAttackBase
{
    public required PointPath positions;

    protected override void InitType() => attackType = AttackType.FastAttackByPath;

    protected override Vector2[] GetMovingPoints() => [.. positions.Points, bossBodyTrans.Position];
}
