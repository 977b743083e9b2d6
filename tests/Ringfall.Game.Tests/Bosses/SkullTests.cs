/*
 * Checks the fight with boss 21 and its red and green centipedes: how a trail is kept, how a hunt
 * ends, and how defeat plays out during the hunt or on the way home. Tests move the clock on from
 * the chase and read the state through Skull and Red.
 */
using Ringfall.Game.Bosses.Roster.Skull;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

/// <summary>Each begins as the centipedes start their chase.</summary>
public sealed class SkullTests : IDisposable
{
    private readonly BossFight fight = new BossFight(bossId: 21, new GameSetup()).Spar();

    public SkullTests() =>
        fight.Game.WaitUntil(() => Red.state == CentipedeBoss.AI_STATE.CHASE, "a chase", seconds: 200);

    private SkullBoss Skull => fight.Boss.Node.Get<SkullBoss>()!;

    private CentipedeBoss Red => Skull.redCentipede;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void A_centipede_keeps_its_segments_evenly_spaced_on_a_trail_that_does_not_grow()
    {
        fight.Game.Wait(3);

        var gaps = Red.nodes.Zip(Red.nodes[1..], (one, next) => Vector2.Distance(one.Position, next.Position));
        // The gap behind the head is left out, as it is not held to 0.3.
        Assert.All(gaps.Skip(1), gap => Assert.Equal(0.3, gap, tolerance: 0.01));
        // The trail needs only enough points to reach the last segment. At 0.1 a frame, a tail 3
        // behind the head needs 30, so 33 would be the limit.
        Assert.InRange(Red.path.Count, 2, Red.distanceToHead[^1] / (Red.moveSpeed * Clock.Delta) + 3);
    }

    [Fact]
    public void The_hunt_ends_even_if_one_centipede_is_back_before_the_other_has_left()
    {
        fight.Game.WaitUntil(() => Red.state == CentipedeBoss.AI_STATE.RETURN, "the recall");
        // Moving only the green head throws the two centipedes out of step.
        Skull.greenCentipede.Head.Position = new Vector2(40, 0);

        fight.Game.WaitUntil(() => Skull.leftCol.Enabled, "the eyes to open", seconds: 20);

        Assert.False(Red.Node.IsShown);
    }

    [Fact]
    public void Defeated_in_a_hunt_it_shows_at_once_that_it_is_beaten()
    {
        fight.KillBoss();
        fight.Game.Wait(3);

        // Red is still in its chase, so the fading does not depend on a recall.
        Assert.Equal(CentipedeBoss.AI_STATE.CHASE, Red.state);
        Assert.InRange(Red.Node.Opacity, 0, 0.5);
        Assert.Equal("jolt", fight.Boss.Skeleton.Current(BaseBoss.MixTrack)?.Clip.Name);
    }

    [Fact]
    public void Defeated_while_its_centipedes_crawl_home_it_dies_once_they_are_in()
    {
        // The skull is already idle while its centipedes are still crawling, which is when the
        // killing blow has to wait for them.
        fight.Game.WaitUntil(() => Skull.state == SkullBoss.AI_STATE.IDLE, "the way home");

        fight.KillBoss();
        fight.Game.WaitUntil(() => fight.Deaths > 0, "its death", seconds: 15);

        Assert.False(Red.Node.IsShown || Skull.greenCentipede.Node.IsShown);
        Assert.False(Skull.leftCol.Enabled);
    }
}
