namespace Ringfall.Playtest.Bosses;

/// <summary>A game taken straight to its boss, and a count of what the boss has announced.</summary>
internal sealed class BossFight : IDisposable
{
    /// <summary>So many times its own hit points that no volley can kill a spared boss within a frame.</summary>
    private const double SpareLives = 1e6;

    private Autopilot? pilot;

    /// <summary>Starts the mission that first meets a boss, and runs until the boss begins its entrance.</summary>
    public BossFight(int bossId, GameSetup setup)
    {
        Game = GameDriver.InMission(bossId, setup: setup);
        if (CampaignManager.campaign.bossID != bossId)
        {
            throw new InvalidOperationException($"Mission {bossId} no longer meets boss {bossId}.");
        }

        var bus = GameEventManager.Instance;
        bus.BossAppear += () => Appearances++;
        bus.BossFinishAppear += () => IsHittable = true;
        bus.BossFinishDie += () => Deaths++;

        GameManager.Instance.phase = GAME_PHASE.BOSS;
        CircleSpawner.Instance.isEarlyGame = false;
        ColliderRef.Instance.DestroyAllCircle();
        Boss = Stage.Find<BaseBoss>()!;
        Game.WaitUntil(() => Boss.Node.IsActive, "the boss");
        Watch = new AttackWatch(Boss);
        Game.BeforeFrame += Watch.Look;
    }

    public GameDriver Game { get; }

    public BaseBoss Boss { get; }

    public AttackWatch Watch { get; }

    public int Appearances { get; private set; }

    public int Deaths { get; private set; }

    public bool IsHittable { get; private set; }

    /// <summary>The ship's own shots have hurt the boss since the sparring began.</summary>
    public bool WasHurt { get; private set; }

    private static Player Ship => GameManager.Instance.player1;

    /// <summary>From now on the autopilot flies, and neither it nor the boss can fall.</summary>
    public BossFight Spar()
    {
        pilot = new Autopilot(Game);
        Game.BeforeFrame += Spare;
        return this;
    }

    public void WaitUntilHittable() => Game.WaitUntil(() => IsHittable, "the boss bar to fill", seconds: 30);

    /// <summary>Kills the ship and takes the first revive, which must not have been used.</summary>
    public void DieAndRevive()
    {
        Ship.Unprotect(Protection.Armor);
        Ship.TakeDamage(1000);
        Game.Press("FreeRevive");
        Game.WaitUntil(() => GameManager.Instance.state == GAME_STATE.PLAY, "play after the revive");
    }

    public void KillBoss()
    {
        Game.BeforeFrame -= Spare;
        Boss.hp = 1;
        Boss.TakeDamage(1);
    }

    public void Dispose()
    {
        pilot?.Dispose();
        Game.Dispose();
    }

    private void Spare()
    {
        if (Ship.Node.IsActive)
        {
            Ship.Protect(Protection.Armor);
        }

        var plenty = Boss.maxHp * SpareLives;
        WasHurt |= Boss.hp < plenty && Boss.hp > Boss.maxHp;
        Boss.hp = plenty;
    }
}
