/*
 * Follows one dive of boss 10 frame by frame and compares the marked lane with the room its hit
 * zones take.
 */
using Ringfall.Game.Bosses.Roster.Spider;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class SpiderTests
{
    [Fact]
    public void The_widow_marks_her_lane_for_a_second_and_dives_wholly_inside_it()
    {
        using var fight = new BossFight(bossId: 10, new GameSetup { Save = TypicalSave.SkipTutorial }).Spar();
        var (boss, warning) = (fight.Boss, fight.Boss.Node.Get<SpiderBoss>()!.warning);
        fight.Game.WaitUntil(() => warning.IsShown, "a dive", seconds: 300);
        var (start, halfLane) = (boss.Node.Position, warning.Get<BoxCollider>()!.Size.X / 2);

        // Stops just short of a full second, when she must not have moved yet.
        fight.Game.Wait(0.95f);
        Assert.Equal(start, boss.Node.Position);

        var lowest = start.Y;
        for (var frame = 0; frame < 45; frame++)
        {
            fight.Game.Step();
            lowest = Math.Min(lowest, boss.Node.Position.Y);
            // The far edge of a zone is its offset plus its radius: 0.4 and 0.5 need a half lane
            // of at least 0.9.
            Assert.All(boss.vulnerableParts.Concat(boss.invulnerableParts), zone =>
                Assert.True(Math.Abs(zone.Shape.Centre.X - start.X) + ((CircleCollider)zone).Radius <= halfLane));
        }

        Assert.Equal(Camera189.gameView.Bottom + 2, lowest, tolerance: 0.05f);
    }
}
