namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>Glides the object from one point to another, and leaves it there.</summary>
public sealed class Linear : BasePath
{
    public required Vector2 startPoint;
    public required Vector2 endPoint;

    private float timer;

    /// <summary>How long the glide takes; below 0 before the first one.</summary>
    private float timeMove = -1;

    protected override void OnCreate()
    {
        base.OnCreate();
        Node.Position = startPoint;
    }

    protected override void HandleInitPos() =>
        (timer, pause, timeMove) = (0, false, Vector2.Distance(startPoint, endPoint) / speed);

    protected override void OnPhysicsStep()
    {
        var next = Node.Position;
        if (timer < timeMove && !pause)
        {
            timer += Clock.PhysicsStep;
            next = Vector2.Lerp(startPoint, endPoint, MathF.Min(timer / timeMove, 1));
        }

        // Moving by velocity lets drawing smooth the steps.
        spo.myBody.Velocity = (next - Node.Position) / Clock.PhysicsStep;
    }
}
