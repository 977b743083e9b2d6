/*
 * Checks that boss 20 starts over two units above the view's top, before the test advances any
 * time.
 */
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class Spider2Tests
{
    [Fact]
    public void The_walker_is_never_seen_at_its_post_before_it_has_come_down_to_it()
    {
        using var fight = new BossFight(bossId: 20, new GameSetup { Save = TypicalSave.SkipTutorial });

        Assert.True(fight.Boss.Node.Position.Y > Camera189.gameView.Top + 2);
    }
}
