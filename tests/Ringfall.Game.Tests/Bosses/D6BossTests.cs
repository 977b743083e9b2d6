using Ringfall.Game.Bosses.Roster.D6;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class D6BossTests
{
    [Fact]
    public void The_saw_zigzags_to_the_floor_while_the_beetle_waits_then_returns_harmless_and_is_thrown_again()
    {
        using var fight = new BossFight(bossId: 11, new GameSetup()).Spar();
        var script = fight.Boss.Node.Get<D6Boss>()!;
        fight.Game.WaitUntil(() => script.isAttackSpecial, "a throw", seconds: 120);
        var saw = script.saw!;
        Assert.Equal(new Vector2(1, -0.5f), saw.direction);

        fight.Game.WaitUntil(() => saw.direction.X < 0, "the right wall");
        Assert.InRange(saw.Node.Position.X, 2.7f, 3);
        fight.Game.WaitUntil(() => !saw.IsCutting, "the floor");
        Assert.True(saw.Node.Position.Y < Camera189.gameView.Bottom + 0.6f);
        Assert.Equal(fight.Boss.NameIdle, fight.Boss.Skeleton.Current()!.Clip.Name);
        var lastDirection = saw.direction;

        fight.Game.WaitUntil(() => !script.isAttackSpecial, "its return", seconds: 0.6);
        Assert.False(saw.Node.IsShown);
        fight.Game.WaitUntil(() => saw.IsCutting, "the same saw again", seconds: 120);
        Assert.Equal(lastDirection, saw.direction);

        fight.KillBoss();
        Assert.False(saw.IsCutting);
    }
}
