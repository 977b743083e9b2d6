namespace Ringfall.Engine.Physics;

/// <summary>Moves its node in physics steps. Its mass is 1, and it passes through everything.</summary>
public sealed class Body : Component
{
    private const float Gravity = 9.81f;

    /// <summary>That of a disc the size of a coin.</summary>
    private const float Inertia = 0.02f;

    private Vector2 force;
    private float torque;

    /// <summary>Only a dynamic body feels gravity, drag, force and torque.</summary>
    public bool IsDynamic { get; set; }

    /// <summary>In world units a second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>In degrees a second, counter-clockwise.</summary>
    public float Spin { get; set; }

    public float GravityScale { get; set; } = 1;

    public float Drag { get; set; }

    /// <summary>What the last step did, so that drawing can show the part of it that is due.</summary>
    internal (Vector2 Shift, float Turn) LastStep { get; private set; }

    /// <summary>Acts for the next step only: a force of 80 adds 1.6 units a second.</summary>
    public void AddForce(Vector2 push) => force += push;

    public void AddTorque(float twist) => torque += twist;

    /// <summary>Ends all motion, forces that have yet to act included.</summary>
    public void Halt() => (Velocity, Spin, force, torque, LastStep) = (default, 0, default, 0, default);

    internal static void MoveAll(LiveList<Body> bodies)
    {
        bodies.Sweep();
        foreach (var body in bodies)
        {
            body.Move();
        }
    }

    internal override void Enlist()
    {
        LastStep = default;
        App.Current.Bodies.Add(this);
    }

    private void Move()
    {
        const float Step = Clock.PhysicsStep;
        if (IsDynamic)
        {
            Velocity = (Velocity + (force + Geometry.Down * (Gravity * GravityScale)) * Step) / (1 + Drag * Step);
            Spin += float.RadiansToDegrees(torque / Inertia * Step);
        }

        (force, torque) = (default, 0);
        LastStep = (Velocity * Step, Spin * Step);
        if (Velocity != Vector2.Zero)
        {
            Node.Position += LastStep.Shift;
        }

        if (Spin != 0)
        {
            Node.Rotation = (Node.Rotation + LastStep.Turn) % 360;
        }
    }
}
