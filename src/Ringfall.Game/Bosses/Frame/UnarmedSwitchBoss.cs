namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// A <see cref="SwitchLoopBoss"/> with no <see cref="AutoBoss"/> and no guns: it makes its own entrance, throws circles
/// by hand, and starts the body's death sequence itself.
/// </summary>
public abstract class UnarmedSwitchBoss : SwitchLoopBoss
{
    protected const float CircleSize = 0.8f;

    /// <summary>It has been defeated.</summary>
    public bool isDie;

    /// <summary>The ship.</summary>
    protected static Player p => GameManager.Instance.player1;

    protected override bool IsBusy => isMove || isDie;

    /// <summary>Where its throws leave from.</summary>
    protected Vector2 Muzzle => boss.firePos!.Position;

    protected void Throw(Vector2 velocity)
    {
        var hp = CircleSpawner.Instance.GetRandomHP();
        BossCircle.Throw(Muzzle, CircleSize, hp, CircleOrbit.NONE, speed: 4).myBody.Velocity = velocity;
    }

    /// <summary>Starts the entrance, which must end in <see cref="BaseBoss.FinishAppear"/>.</summary>
    protected abstract void ShowUp();

    /// <summary>The boss bar has filled.</summary>
    protected abstract void HandleBossFinishAppear();

    protected override void StartUp()
    {
        GameEventManager.Instance.BossFinishAppear += HandleBossFinishAppear;
        ShowUp();
        base.StartUp();
    }

    // The mix track carries gestures that outlast a draw. The end of one must not cut an attack short.
    protected override void StateEnd(TrackEntry entry)
    {
        if (entry.Track == BaseBoss.MainTrack)
        {
            Switch();
        }
    }

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        isDie = true;
        boss.AniDie();
        Run(boss.Dead());
    }
}
