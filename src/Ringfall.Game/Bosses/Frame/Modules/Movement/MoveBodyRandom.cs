namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Goes to any of its points, which may be the one that it is at.</summary>
public sealed class MoveBodyRandom : MoveBodyBase
{
    public required PointPath randomPoints;

    public override Vector2 GetNextPosition() => Rng.Pick(randomPoints.Points);

    protected override void InitType() => moveType = MoveBodyType.RandomMove;
}
