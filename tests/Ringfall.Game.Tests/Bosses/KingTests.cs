using Ringfall.Game.Bosses.Frame.Kit;
using Ringfall.Game.Bosses.Roster.King;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class KingTests
{
    [Fact]
    public void The_king_lands_where_he_said_he_would_and_stomps_on_the_lowest_row()
    {
        using var fight = new BossFight(bossId: 18, new GameSetup { Save = TypicalSave.SkipTutorial }).Spar();
        fight.WaitUntilHittable();
        var king = fight.Boss.Node.Get<KingBoss>()!;
        var mark = Stage.Find<DangerDisc>()!.Node;
        var stomps = 0;

        for (var jump = 0; jump < 20; jump++)
        {
            var last = king.des;
            fight.Game.WaitUntil(() => king.des != last, "the next jump");

            Assert.True(mark.IsShown);
            Assert.Equal(king.des.X, mark.Position.X, tolerance: 0.001f);
            if (king.Skeleton.Current()!.Clip.Name == "stomp")
            {
                stomps++;
                Assert.Equal(5 - Camera189.gameView.Top, king.des.Y, tolerance: 0.001f);
            }
        }

        Assert.NotEqual(0, stomps);
    }
}
