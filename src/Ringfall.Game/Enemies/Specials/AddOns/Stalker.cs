namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A strong object that flies to where the ship is, rests, and does so again until it is killed.</summary>
public sealed class Stalker : AddOn
{
    private const float EntryHeight = 2;

    /// <summary>Seconds of rest between two chases.</summary>
    public float sleepTime = 2;

    public float minSpeed = 1;
    public float maxSpeed = 5;

    /// <summary>The chase under way.</summary>
    private Tween? sequence;

    protected override void HandleChildInit()
    {
        var view = Camera189.gameView;
        Node.Position = new Vector2(Rng.Real(view.Left, view.Right), view.Top + EntryHeight);
        spo.HP = Rng.Below(Waves.h4, Waves.maxHP);
        ChasePlayer();
    }

    protected override void OnDeactivated()
    {
        base.OnDeactivated();
        sequence?.Kill();
    }

    private void ChasePlayer() =>
        sequence = Node.MoveTo(GameManager.Instance.player1.Node.Position, Rng.Real(minSpeed, maxSpeed))
            .BySpeed()
            .Eased(Ease.Linear)
            .Then(() => After(sleepTime, ChasePlayer));
}
