namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>
/// Sheds the pieces that the object carries, once in a life: at the first hit, or against a side wall.
/// </summary>
public sealed class BurstOut : AddOn
{
    /// <summary>Long enough to fall off the tallest screen.</summary>
    private const float FlightSeconds = 8;

    /// <summary>Each has a body.</summary>
    public required DummyObject[] dummies;

    public bool isBurstOut;

    protected override void HandleChildInit() => isBurstOut = false;

    protected override void HandleAttack() => Shed(gravity: 0.3f, sideways: (-20, 19), upward: 150);

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag is Const.WALL_LEFT or Const.WALL_RIGHT)
        {
            Shed(gravity: 0.25f, sideways: other.Tag == Const.WALL_LEFT ? (45, 59) : (-59, -45), upward: 200);
        }
    }

    private void Shed(float gravity, (int From, int To) sideways, float upward)
    {
        if (isBurstOut)
        {
            return;
        }

        isBurstOut = true;
        foreach (var piece in dummies)
        {
            spo.LetGo(piece.Node);
            var body = piece.Node.Get<Body>()!;
            (body.IsDynamic, body.GravityScale) = (true, gravity);
            body.AddForce(new Vector2(Rng.Between(sideways.From, sideways.To), Rng.Real(0, upward)));
        }

        // The pieces outlive the object, and this add-on's own timers do not.
        spo.After(FlightSeconds, Gather);
    }

    private void Gather()
    {
        foreach (var piece in dummies)
        {
            var body = piece.Node.Get<Body>()!;
            body.Halt();
            body.IsDynamic = false;
            piece.Node.Hide();
            spo.TakeBack(piece.Node);
        }
    }
}
