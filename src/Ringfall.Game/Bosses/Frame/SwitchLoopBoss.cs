namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// A boss that draws its next action from a table whenever one of its clips has played through or a move has ended.
/// It draws nothing during its entrance; at the defeat it stops drawing, and its routines and delayed calls end.
/// </summary>
public abstract class SwitchLoopBoss : EventBoss
{
    /// <summary>A move is under way.</summary>
    public bool isMove;

    /// <summary>Attacks that lead on to another, with no draw in between.</summary>
    public Combo[] combos = [];

    private Choice[] choices = [];

    /// <summary>The body, on the same node.</summary>
    public BaseBoss boss => field ??= Node.Get<BaseBoss>()!;

    /// <summary>While this holds, nothing is drawn.</summary>
    protected virtual bool IsBusy => isMove;

    /// <summary>Seconds from the first frame to a draw that waits for no clip; null for none.</summary>
    protected virtual float? FirstSwitch => null;

    /// <summary>Draws the next action and starts it.</summary>
    public void Switch()
    {
        if (boss.HasAppeared && !boss.isDead && !IsBusy)
        {
            Choice.Draw(choices).Invoke();
        }
    }

    /// <summary>What the boss may do next, and how likely each is.</summary>
    protected abstract Choice[] Choices();

    protected override void StartUp()
    {
        base.StartUp();
        choices = Choices();
        Skeleton.Completed += HandleCompleted;
        GameEventManager.Instance.BossDefeated += HandleBossDefeated;
        if (FirstSwitch is { } seconds)
        {
            After(seconds, Switch);
        }
    }

    /// <summary>A clip has played through; a loop does so every round.</summary>
    protected virtual void StateEnd(TrackEntry entry) => Switch();

    /// <summary>
    /// An override calls this first, and then clears away what its attacks have left or starts the death.
    /// </summary>
    protected virtual void HandleBossDefeated()
    {
        StopRoutines();
        CancelCalls();
    }

    /// <summary>Makes a move in the idle clip, drawing nothing until it is over.</summary>
    protected void Move(Tween move, bool thenSwitch = true)
    {
        isMove = true;
        boss.AniIdle();
        boss.Travel(move, then: () =>
        {
            isMove = false;
            if (thenSwitch)
            {
                Switch();
            }
        });
    }

    private void HandleCompleted(TrackEntry entry)
    {
        foreach (var combo in combos)
        {
            if (combo.TryFinish(boss, entry))
            {
                return;
            }
        }

        if (entry.Track != Rig.BreathTrack)
        {
            StateEnd(entry);
        }
    }
}
