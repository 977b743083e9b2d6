namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

/// <summary>Through as many of its points, drawn at random, as it has.</summary>
public sealed class FastAttackRandom : FastAttackBase
{
    public required PointPath randomPos;

    protected override void InitType() => attackType = AttackType.FastAttackRandom;

    protected override Vector2[] GetMovingPoints() =>
        [.. randomPos.Points.Select(_ => Rng.Pick(randomPos.Points)), bossBodyTrans.Position];
}
