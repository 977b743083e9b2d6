using System.Globalization;
using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Frame.Modules.Dashes;
using Ringfall.Game.Bosses.Frame.Modules.Movement;

namespace Ringfall.Game.Tests.Bosses;

/// <summary>The modules one at a time, on the demonstration's boss with its decisions stopped.</summary>
public sealed class BossModuleTests : IDisposable
{
    private static readonly Vector2 Home = new(0, 1);

    private readonly GameDriver game =
        GameDriver.Launch(new GameSetup { DeveloperScene = "module-boss", Save = TypicalSave.SkipTutorial });

    public BossModuleTests()
    {
        game.WaitUntil(() => Boss.moveModule.isMoving, "the first phase");
        Boss.StopRoutines();
        Boss.StartTriggerBossEvent(TriggerBossEvent.StopMoving);
        Boss.Node.Position = Home;
    }

    private static ModuleManager Boss => ModuleManager.Instance;

    private static AnimEventModule Events => Stage.Find<AnimEventModule>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, "0 0 0 0 0 0 0 0 0")]
    [InlineData(2, "1 0 1 0 1 0 1 0 1")]
    [InlineData(4, "0 1 2 3 2 1 0 0 1")]
    public void A_repeating_movement_visits_its_points_to_and_fro(int count, string order)
    {
        var move = new MoveBodyRepeat { randomPoints = new([.. Enumerable.Range(0, count).Select(x => (x, 0))]) };

        Assert.Equal(order, string.Join(' ', Enumerable.Range(0, 9).Select(_ => (int)move.GetNextPosition().X)));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(100, true)]
    public void A_hunting_movement_aims_the_arm_when_it_heads_for_the_ship(float chance, bool hunts)
    {
        var move = new MoveBodyArmingTarget
        {
            randomPoints = new((2, 2)),
            dicidePercentage = chance,
            target = Boss.targetPlayer,
            ArmingEventCallback = Boss.OnTargetArmingEvent,
        };

        Assert.Equal(hunts ? Boss.targetPlayer.Position : new Vector2(2, 2), move.GetNextPosition());
        Assert.Equal(hunts, Boss.armTargetModule.aiming);
    }

    [Fact]
    public void A_random_movement_reaches_all_its_points_and_a_centring_one_stays_in_the_middle()
    {
        var unvisited = TakeUp<MoveBodyRandom>().randomPoints.Points.ToHashSet();
        game.WaitUntil(() => unvisited.Remove(Boss.Node.Position) && unvisited.Count == 0, "every point", seconds: 90);

        TakeUp<MoveBodyCompareXTarget>();
        game.Wait(5);
        Assert.Equal(Vector2.Zero, Boss.Node.Position);
    }

    [Fact]
    public void A_random_dash_takes_various_ways_and_always_returns()
    {
        var dash = Boss.attackModule.GetModuleElement(nameof(AttackType.FastAttackRandom))!;
        var lengths = new HashSet<long>();
        for (var run = 0; run < 5; run++)
        {
            var (start, isBack) = (Clock.Frame, false);
            dash.StartFastAttack(Boss.targetPlayer, speed: 7, delay: 0, onComplete: () => isBack = true);
            game.WaitUntil(() => isBack, "the end of the dash", seconds: 3);
            lengths.Add(Clock.Frame - start);
            Assert.Equal(Home, Boss.Node.Position);
        }

        Assert.True(lengths.Count > 1);
    }

    [Fact]
    public void A_dash_goes_where_the_ship_was_and_returns_whatever_the_machine_s_number_format()
    {
        Boss.targetPlayer.Position = new Vector2(0, -2);
        var culture = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        Events.Trigger_FastAttack("FastAttackToTarget_6.0_0.5");
        CultureInfo.CurrentCulture = culture;
        Boss.targetPlayer.Position = new Vector2(2, -4);

        game.Wait(0.45);
        Assert.Equal(Home, Boss.Node.Position);
        game.Wait(0.33);
        Assert.InRange(Vector2.Distance(Boss.Node.Position, new Vector2(0, -2)), 0, 0.2);
        game.Wait(0.75);
        Assert.Equal(Home, Boss.Node.Position);
    }

    [Fact]
    public void A_faulty_order_to_dash_is_skipped()
    {
        foreach (var tail in (string[])["_8", "_8_0_0", "_fast_0", "_0_0", "_NaN_0", "Typo_8_0"])
        {
            Events.Trigger_FastAttack(AttackType.FastAttackToTarget + tail);
        }

        game.Wait(0.2);
        Assert.DoesNotContain(Boss.attackModule.elements, dash => dash.IsDashing);
    }

    [Theory]
    [InlineData(0.1f, -3, 100, true)]
    [InlineData(0.1f, -3, 0, false)]
    [InlineData(0.5f, -3, 100, false)]
    [InlineData(0, 3, 100, false)]
    public void A_triggered_attack_needs_the_ship_below_and_its_chance(float x, float y, float chance, bool begins)
    {
        Boss.targetPlayer.Position = new Vector2(x, y);
        var attack = Boss.phaseController.FistPhaseConfig().attackOfPhase[0];
        attack.decidePercentage = chance;

        Boss.phaseController.StartAttackAction(attack);
        game.Wait(1.5);

        Assert.Equal(begins, Boss.animator.State == attack.startAnimationClip!.Name);
    }

    [Fact]
    public void The_arm_follows_the_ship_until_it_is_paused_or_reset()
    {
        var arm = Boss.armTargetModule.Node;
        Boss.targetPlayer.Position = arm.Position + new Vector2(2.5f, 0);
        Events.Trigger_ArmingTarget();
        game.Wait(1);
        Events.Trigger_PauseArmingTarget();
        Boss.targetPlayer.Position = new Vector2(-2, -3);
        game.Wait(1);
        Assert.InRange(arm.Rotation, 87, 93);

        Events.Trigger_ResetArmingTarget();
        Assert.Equal(0, arm.Rotation);
    }

    [Fact]
    public void Its_sounds_heed_the_setting_and_its_particles_leave_nothing_behind()
    {
        var effects = SoundManager.Instance.sfxGroup;
        Assert.All(Boss.Node.FindAll<SoundSource>(), source => Assert.Same(effects, source.Group));

        Boss.particalModule.SpawnParticals("rupture");
        game.Wait(0.95);
        Assert.Equal(8, Stage.Scene.Children.Count(node => node.Name == "Burst"));
        game.Wait(1.1);
        Assert.DoesNotContain(Stage.Scene.Children, node => node.Name == "Burst");
    }

    private T TakeUp<T>()
        where T : MoveBodyBase
    {
        while (Boss.moveModule.bodyMove is not T)
        {
            game.Press("NextMove");
        }

        Boss.StartTriggerBossEvent(TriggerBossEvent.ResumeMoving);
        return (T)Boss.moveModule.bodyMove;
    }
}
