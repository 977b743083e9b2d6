namespace Ringfall.Game.Bosses.Frame.Modules.Movement;

/// <summary>Goes to the middle of the field, and stays.</summary>
public sealed class MoveBodyCompareXTarget : MoveBodyBase
{
    public override Vector2 GetNextPosition() => Vector2.Zero;

    protected override void InitType() => moveType = MoveBodyType.MoveCompareXTarget;
}
