/*
 * Puts the bosses of the roster through a trial that kills them in mid-attack, and checks their
 * portraits and the detection of unmarked dives.
 */
using Ringfall.Game.Bosses.Roster;
using Ringfall.Game.Bosses.Roster.Spider;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class RosterTests
{
    /// <summary>
    /// Taken from the roster itself, so a boss added there gets its own case.
    /// </summary>
    public static TheoryData<int> Ids => [.. BossRoster.All.Select(boss => boss.Id)];

    [Theory]
    [MemberData(nameof(Ids))]
    public void A_boss_appears_attacks_and_killed_in_the_act_ends_the_mission_in_victory(int id) =>
        new BossTrial(id, seed: 1).Interrupt(run: 1);

    [Theory]
    [InlineData(Layer.Warning, false)]
    [InlineData(Layer.Default, true)]
    public void A_dive_counts_as_an_ambush_when_its_lane_is_not_marked(int laneLayer, bool isAmbush)
    {
        using var fight = new BossFight(bossId: 10, new GameSetup()).Spar();
        // Only the layer of the lane marker differs between the two cases. On the default layer it
        // does not count as a warning, and the same dive is reported as an ambush.
        Stage.Find<SpiderBoss>()!.warning.Layer = laneLayer;

        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains("dive"), "a dive", seconds: 300);
        fight.Game.Wait(1);

        Assert.Equal(isAmbush, fight.Warnings.Ambush is not null);
    }

    [Fact]
    public void Every_boss_has_the_portrait_that_its_row_in_the_table_names()
    {
        using var game = GameDriver.Launch();

        Assert.All(BossRoster.All, boss =>
        {
            var portrait = Stage.Spawn(Const.IMG_BOSS + DataManager.bossInfo[boss.Id].Text("bossImg"));
            game.Step();
            // A portrait is only a picture, so nothing in it may collide.
            Assert.Null(portrait.Find<Collider>());
        });
    }
}
