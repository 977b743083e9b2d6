using Ringfall.Game.Bosses.Roster.Crab;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class CrabTests
{
    private const int Id = 14;

    [Fact]
    public void A_slams_blasts_kill_the_ship_and_are_harmless_when_used_again()
    {
        using var fight = new BossFight(Id, new GameSetup { Save = TypicalSave.SkipTutorial });
        fight.WaitUntilHittable();
        var crab = fight.Boss.Node.Get<CrabBoss>()!;
        var ship = GameManager.Instance.player1;
        crab.Enabled = false;
        crab.StopRoutines();

        fight.Boss.Attack1();
        var blasts = EffectManager.Instance.Node.FindAll<ExplodeEffect>()
            .Where(blast => blast.Node.Tag == Const.TAG_BOSS).ToList();
        fight.Game.Wait(1.2);
        Assert.Equal(2, blasts.Count);
        Assert.All(blasts, blast => Assert.NotEqual(Const.TAG_BOSS, blast.Node.Tag));
        Assert.True(ship.Node.IsShown);

        // Between the torrents and clear of the claws, where only the blasts reach.
        ship.Node.Position = crab.Node.Position with { Y = crab.leftImpactPos.Position.Y - 1.5f };
        fight.Boss.Attack1();
        fight.Game.Wait(0.1);
        Assert.False(ship.Node.IsShown);
    }
}
