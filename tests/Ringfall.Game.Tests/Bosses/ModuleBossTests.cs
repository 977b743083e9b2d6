using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Roster;
using Ringfall.Game.PlayerShip.NewBullet;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

/// <summary>The module boss in a real fight, against a ship that neither shoots nor is hurt.</summary>
public sealed class ModuleBossTests : IDisposable
{
    private readonly BossFight fight = new(BossRoster.ModuleBoss.Id, new GameSetup());

    public ModuleBossTests()
    {
        WeaponManager.Instance.DeactivateWeapon(Ship.myBaseWeapon);
        Ship.body.Node.Get<ShipBody>()!.Enabled = false;
        fight.WaitUntilHittable();
        Body.hp = Body.maxHp = 1000;
    }

    private static Player Ship => GameManager.Instance.player1;

    private BossController Body => (BossController)fight.Body;

    private ModuleManager Boss => Body.boss;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void The_first_phase_goes_through_its_attacks_in_order_from_the_second_even_against_a_cornered_ship()
    {
        Ship.Node.Position = new Vector2(2.83f, -3);

        Assert.Equal(["lance", "salvo", "piledriver", "lance"], Enumerable.Range(0, 4).Select(_ => NextClip()));
    }

    [Fact]
    public void By_hit_points_the_phase_changes_once_at_the_threshold()
    {
        Assert.Equal([false, true, false], ((float[])[499, 1, 100]).Select(ChangesPhaseWhenHit));
        Assert.Equal(1, Boss.phaseController.phaseIndex);
    }

    [Fact]
    public void By_chance_the_phase_changes_at_most_every_fifteen_seconds_and_wraps_round()
    {
        (Body.HpChangePhase, Body.percentBloodChange) = (false, 100);
        Assert.False(ChangesPhaseWhenHit(600));

        foreach (var phase in (int[])[1, 0])
        {
            fight.Game.Wait(10);
            Assert.Equal([true, false], ((float[])[1, 1]).Select(ChangesPhaseWhenHit));
            Assert.Equal(phase, Boss.phaseController.phaseIndex);
        }
    }

    [Fact]
    public void However_often_the_phase_has_changed_no_attack_cuts_into_another()
    {
        for (var change = 0; change < 12; change++)
        {
            fight.Game.Wait(3.3 + 1.7 * change);
            Boss.StartTriggerBossEvent(TriggerBossEvent.ChangePhase);
        }

        for (var attack = 0; attack < 12; attack++)
        {
            var playing = Boss.animator.Current()!;
            NextClip();
            Assert.True(playing.IsFinished || playing.Loop, $"The {playing.Clip.Name} was cut short.");
        }
    }

    [Fact]
    public void A_missile_flies_to_a_weak_spot_and_the_armour_flashes()
    {
        Ordnance.Homing.Prepare();
        var missile = Ordnance.Homing.Take(Ship.Node.Position, facing: 90);
        missile.Init(speed: 12, percentDamage: 0, damage: 1, HomingBullet.Missile, Ship.Node.Position);
        Assert.Contains(missile.target, Body.vulnerableParts.Select(part => part.Node));

        fight.Game.WaitUntil(() => Body.hp < Body.maxHp, "the missile's hit", seconds: 3);

        Assert.All(Body.bodyParts, part => Assert.Equal(Color.White, part.render.Color));
        fight.Game.Step(3);
        Assert.All(Body.bodyParts, part => Assert.NotEqual(Color.White, part.render.Color));
    }

    [Theory]
    [InlineData("")]
    [InlineData("rupture")]
    public void Killed_in_the_middle_of_a_pattern_it_fires_no_more_and_the_mission_is_won(string particles)
    {
        Boss.diePartical = particles;
        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains("lance"), "the lance");

        fight.KillBoss();
        Boss.animator.Node.Get<AnimEventModule>()!.Trigger_ShotCtrl("salvo");
        fight.Game.WaitUntil(() => GameManager.Instance.phase == GAME_PHASE.NONE, "the result");

        Assert.Equal((0, 1), (fight.Watch.ShotsAfterDefeat, fight.Deaths));
        Assert.Equal(GAME_RESULT.VICTORY, GameManager.Instance.gameResult);
    }

    private bool ChangesPhaseWhenHit(float damage)
    {
        var before = Boss.phaseController.phaseIndex;
        Body.TakeDamage(damage);
        fight.Game.Wait(3.3);
        return Boss.phaseController.phaseIndex != before;
    }

    private string NextClip()
    {
        var last = Boss.animator.Current();
        fight.Game.WaitUntil(() => Boss.animator.Current() != last && Boss.animator.State != "idle", "an attack", 45);
        return Boss.animator.State!;
    }
}
