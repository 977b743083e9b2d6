using Ringfall.Playtest.Bosses;
using static Ringfall.Game.Bosses.Frame.AutoBoss;

namespace Ringfall.Game.Tests.Bosses;

/// <summary>What all bosses share, shown on the first.</summary>
public sealed class BossFrameTests : IDisposable
{
    private readonly BossFight fight = new(bossId: 0, new GameSetup());

    private BaseBoss Boss => fight.Boss;

    private AutoBoss Auto => Boss.Node.Get<AutoBoss>()!;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_boss_can_be_hurt_only_through_its_weak_parts_and_once_its_bar_has_filled()
    {
        fight.Game.WaitUntil(() => Boss.HasAppeared, "the entrance");
        Boss.FinishAppear();
        Assert.All(Boss.vulnerableParts, part => Assert.Null(Behind(part)));

        fight.WaitUntilHittable();

        Assert.Equal(1, fight.Appearances);
        Assert.All(Boss.vulnerableParts, part => Assert.Same(Boss, Behind(part)));
        Assert.All(Boss.invulnerableParts, part => Assert.Null(Behind(part)));

        static Damageable? Behind(Collider part) => ColliderRef.Instance.GetDamageable(part.Id);
    }

    [Fact]
    public void A_defeated_boss_falls_once_stays_where_it_is_and_plays_only_its_death()
    {
        var defeats = 0;
        GameEventManager.Instance.BossDefeated += () => defeats++;
        fight.Spar().WaitUntilHittable();
        var script = Boss.Node.Get<SwitchLoopBoss>()!;
        fight.Game.WaitUntil(() => script.isMove, "a move", seconds: 60);

        fight.KillBoss();
        var (place, time) = (Boss.Node.Position, Clock.Now);
        Boss.TakeDamage(50);
        Boss.AniAttack();
        Auto.Die();
        fight.Game.WaitUntil(() => fight.Deaths > 0, "the last blast");

        Assert.Equal(1, defeats);
        Assert.Equal(1.5, Clock.Now - time, tolerance: 0.02);
        Assert.Equal(place, Boss.Node.Position);
        Assert.Equal(Boss.NameDie, Boss.Skeleton.Current()!.Clip.Name);
        Assert.Equal(0, GameUIManager.Instance.bossHealth.Fill);
    }

    [Fact]
    public void The_decision_loop_never_takes_a_step_three_times_running()
    {
        var steps = new List<AI_STATE>();
        fight.Spar().WaitUntilHittable();
        Auto.StopRoutines();
        Auto.preState = AI_STATE.IDLE;
        Auto.OnMakeDision += _ => AI_STATE.ATTACK1;
        Auto.ChangeState += () => steps.Add(Auto.currState);

        for (var i = 0; i < 30; i++)
        {
            Auto.OnCallMakeDicision(0);
            fight.Game.Step();
        }

        Assert.Equal(30, steps.Count);
        Assert.All(steps.Chunk(3), three =>
        {
            Assert.Equal([AI_STATE.ATTACK1, AI_STATE.ATTACK1], three[..2]);
            Assert.DoesNotContain(three[2], new[] { AI_STATE.ATTACK1, AI_STATE.IDLE, AI_STATE.DIE });
        });
    }

    [Fact]
    public void Two_loops_that_both_move_a_boss_never_make_it_leap_or_climb_away()
    {
        fight.Spar().WaitUntilHittable();
        for (var frame = 0; frame < 120 * Clock.FramesPerSecond; frame++)
        {
            var before = Boss.Node.Position;
            fight.Game.Step();
            Assert.InRange(Vector2.Distance(before, Boss.Node.Position), 0, 0.25f);
            Assert.InRange(Boss.Node.Position.Y, 0, Auto.posAppear.Y + 1);
        }
    }

    [Fact]
    public void Every_sun_falls_down_a_lane_that_was_marked_half_a_second_before()
    {
        fight.Spar().WaitUntilHittable();
        var gun = Stage.Find<PatternGunManager>()!;
        var lanes = new Queue<float[]>();
        for (var drops = 0; drops < 8; fight.Game.Step())
        {
            var alerts = Stage.Scene.FindAll<RedAlert>().Where(alert => alert.IsLive);
            lanes.Enqueue([.. alerts.Select(alert => alert.Node.Position.X)]);
            var marked = lanes.Count > Clock.FramesPerSecond / 2 ? lanes.Dequeue() : [];
            if (gun.HasJustFired)
            {
                drops++;
                var suns = gun.Node.FindAll<SpecialObject>().Where(sun => sun.IsLive && sun.Node.Position.Y == 8);
                Assert.NotEmpty(suns);
                Assert.All(suns, sun => Assert.Contains(sun.Node.Position.X, marked));
            }

            Assert.True(Clock.Now < 600, "The suns never came.");
        }
    }

    [Fact]
    public void Choices_are_drawn_by_their_weights()
    {
        var counts = new int[3];
        Choice[] table = [new(1, () => counts[0]++), new(0, () => counts[1]++), new(3, () => counts[2]++)];

        for (var i = 0; i < 4000; i++)
        {
            Choice.Draw(table).Invoke();
        }

        Assert.Equal(0, counts[1]);
        Assert.InRange(counts[0], 900, 1100);
    }
}
