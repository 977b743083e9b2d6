namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>Weaves up the screen, its heading swinging evenly from side to side.</summary>
public sealed class SineWaveBullet : Bullet
{
    private const float StraightUp = 90;

    /// <summary>Degrees a second.</summary>
    public float angleSpeed;

    /// <summary>How far the heading swings to either side.</summary>
    public float maxAngle;

    /// <summary>1 while it turns left, -1 while it turns right, 0 if it flies straight.</summary>
    public int direction;

    /// <summary>
    /// It starts <paramref name="rotate"/> degrees to the left of straight up, and turns back from there.
    /// </summary>
    public void Init(float speed, float angleSpeed, float rotate, Color color, float damage)
    {
        (this.angleSpeed, maxAngle, direction) = (angleSpeed, MathF.Abs(rotate), -MathF.Sign(rotate));
        (myRender.Color, Node.Rotation) = (color, StraightUp + rotate);
        Launch(speed, damage);
    }

    protected override void OnPhysicsStep()
    {
        Face(Node.Rotation + angleSpeed * Clock.PhysicsStep * direction);
        if (Geometry.Turn(StraightUp, Node.Rotation) * direction > maxAngle)
        {
            direction = -direction;
        }
    }
}
