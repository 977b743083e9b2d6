using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Roster;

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
        Game = bossId == BossRoster.ModuleBoss.Id
            ? MeetOutsider(bossId, setup)
            : GameDriver.InMission(bossId, setup: setup);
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
        Body = CircleSpawner.Instance.boss!;
        Game.WaitUntil(() => Body.Node.IsActive, "the boss");
        Watch = new AttackWatch(Body, Attacks);
        Game.BeforeFrame += Watch.Look;
        Game.BeforeFrame += Warnings.Look;
    }

    public GameDriver Game { get; }

    public Damageable Body { get; }

    /// <summary>The body of a boss of the roster.</summary>
    public BaseBoss Boss => (BaseBoss)Body;

    public List<NamedAttack> Attacks => ((INamesAttacks)Body).Attacks;

    public AttackWatch Watch { get; }

    public WarningWatch Warnings { get; } = new();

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
        if (Body is BossController module)
        {
            // It will never be down to half its hit points, so chance must take it through its phases.
            module.HpChangePhase = false;
        }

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
        Body.hp = 1;
        Body.TakeDamage(1);
    }

    public void Dispose()
    {
        pilot?.Dispose();
        Game.Dispose();
    }

    /// <summary>Puts a boss that no mission meets at the end of the mission of its number.</summary>
    private static GameDriver MeetOutsider(int bossId, GameSetup setup)
    {
        var game = GameDriver.Launch(setup with { Save = (() => TypicalSave.Write(bossId)) + setup.Save });
        CampaignManager.campaign.bossID = bossId;
        CampaignManager.campaign.envID = DataManager.bossInfo[bossId].Int("envID");
        game.StartMission(GameDriver.BringsNewBooster);
        return game;
    }

    private void Spare()
    {
        if (Body is BossController)
        {
            // Its trigger looks for the ship's hit circle, which must therefore stay on.
            Ship.body.Node.Get<ShipBody>()!.Enabled = false;
        }
        else if (Ship.Node.IsActive)
        {
            Ship.Protect(Protection.Armor);
        }

        var plenty = Body.maxHp * SpareLives;
        WasHurt |= Body.hp < plenty && Body.hp > Body.maxHp;
        Body.hp = plenty;
    }
}
