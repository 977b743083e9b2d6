namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A mine: it flings a ring of pieces when it dies.</summary>
public sealed class Explode : AddOn
{
    private const float FlightSeconds = 10;

    public float speed = 1;
    public int numberChild = 5;
    public float childSize = 0.3f;

    /// <summary>Borrowed from the piece pool for one life, and hidden until they are flung.</summary>
    private readonly Stack<DummyObject> dummies = new();

    protected override void HandleChildInit()
    {
        (spo.autoColor, spo.myRender.Color) = (false, Color.White);
        while (dummies.Count < numberChild)
        {
            dummies.Push(DummyPool.Instance.Pop());
        }
    }

    protected override void HandleDie()
    {
        for (var angle = Rng.Between(0, 14); dummies.TryPop(out var piece); angle += 360 / numberChild)
        {
            var heading = Geometry.Down.Turned(angle);
            (piece.Node.Position, piece.Node.Rotation) = (spo.Node.Position, heading.Angle() - 90);
            piece.myCollider.Radius = childSize / 2;

            // Being shown gives a pooled piece its look and its hit points.
            piece.Node.Show();
            piece.Node.Get<Body>()!.Velocity = heading * speed;
            DummyPool.Instance.PushByTime(piece, FlightSeconds);
        }
    }

    protected override void HandleDetachChild()
    {
        while (dummies.TryPop(out var piece))
        {
            DummyPool.Instance.Push(piece);
        }
    }
}
