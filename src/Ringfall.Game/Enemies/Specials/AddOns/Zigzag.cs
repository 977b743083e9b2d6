namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>
/// Lets the object fall while it swings across the middle of the screen, in step with all others that do.
/// </summary>
public sealed class Zigzag : BasePath
{
    public required Vector2 startPoint;

    /// <summary>The width of the swing, which it crosses at one unit a second.</summary>
    public float amplitude = 1;

    /// <summary>How far it swings to either side.</summary>
    private float halfApm;

    public override void OnPause()
    {
        base.OnPause();
        spo.myBody.Velocity = Vector2.Zero;
    }

    public void OnContinue()
    {
        OnResume();
        spo.myBody.Velocity = Geometry.Down * speed;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (Node.Position, halfApm) = (startPoint, amplitude / 2);
    }

    protected override void HandleChildInit() => (spo.myBody.Velocity, pause) = (Geometry.Down * speed, false);

    protected override void OnFrame()
    {
        if (!pause)
        {
            Node.Position = Node.Position with { X = Geometry.PingPong(Clock.Now, amplitude) - halfApm };
        }
    }
}
