/*
 * Picks one of three launches at each child initialisation and sets the body's velocity once;
 * nothing here steers it afterwards.
 */
namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>Launches the object straight down or steeply to one side, to bounce between the walls.</summary>
public sealed class MoveWithVelocity : BasePath
{
    private const float FallSpeed = 3;
    private const float SlantSpeed = 4;

    public override void SetVelocity(Vector2 velocity) => spo.myBody.Velocity = velocity;

    public Vector2 GetVelocity() => spo.myBody.Velocity;

    protected override void OnCreate()
    {
        base.OnCreate();
        spo.type = SpecialObject.SPOBJ_TYPE.VELOCITY;
    }

    protected override void HandleChildInit()
    {
        // The draw splits into equal thirds: 0 to 32 goes right, 33 to 65 left, and 66 to 98
        // straight down.
        var draw = Rng.Between(0, 98);
        if (draw >= 66)
        {
            SetVelocity(Geometry.Down * FallSpeed);
            return;
        }

        spo.isRight = draw <= 32;
        var steepness = Rng.Between(61, 70);
        // The turns have opposite signs so that both sides point down: 65 degrees to the right
        // gives about (1.7, -3.6).
        SetVelocity((spo.isRight ? Geometry.Right.Turned(-steepness) : Geometry.Left.Turned(steepness)) * SlantSpeed);
    }
}
