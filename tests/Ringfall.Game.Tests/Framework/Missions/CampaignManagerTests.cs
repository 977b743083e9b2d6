/*
 * Checks how saved progress becomes a mission: which row is used, how its numbers grow past the
 * table, how schedules are read and what a test flight changes. The constructor launches a game on
 * made-up tables for each test case, and MissionAt then builds a mission from a given progress.
 */
namespace Ringfall.Game.Tests.Framework.Missions;

public sealed class CampaignManagerTests : IDisposable
{
    private readonly Installation installed = new();

    /// <summary>Boots with tables in which every row shows its own number.</summary>
    public CampaignManagerTests()
    {
        // Row 149, for example, has objective 249, boss hit points 349 and booster 6, so a result
        // tells which row it came from.
        var rows = Enumerable.Range(0, 159)
            .Select(row => $"{row}_0;0_0;0_0;0;0;0;{100 + row};{200 + row};{(row is 1 or 2 or 149 ? 6 : -1)}");
        installed.WithTable("campaign", text => string.Join('\n', rows.Prepend(text.Split('\n')[0])))
            .WithTable("pattern", _ => "row;pattern\n10;(break,30,2,4)(dropgold,30,1,2)(break,30,5,6)")
            .Launch();
    }

    public void Dispose() => installed.Dispose();

    /// <summary>
    /// Past mission 149 each step adds 1000 to the objective and 150,000 to the boss: mission 150
    /// has 249 + 1000 = 1249 and 349 + 150,000 = 150,349. Progress 600 is held at mission 500.
    /// Mission 150 reuses row 1 but not its booster.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 2, 102, 202, 6)]
    [InlineData(149, 149, 149, 249, 349, 6)]
    [InlineData(150, 150, 1, 1249, 150_349, -1)]
    [InlineData(446, 446, 158, 297_249, 44_550_349, -1)]
    [InlineData(600, 500, 73, 351_249, 52_650_349, -1)]
    public void Late_missions_reuse_rows_and_keep_growing(
        int saved, int id, int row, int objective, int bossHp, int newBooster)
    {
        var mission = MissionAt(saved);
        Assert.Equal(
            (id, row, objective, bossHp, newBooster),
            (mission.id, mission.phase1[0], mission.objective, mission.bossHp, mission.newBooster));
    }

    [Fact]
    public void A_schedule_follows_its_row_and_entries_of_one_second_queue_up()
    {
        Assert.Null(MissionAt(11).lstPattern);
        var schedule = MissionAt(298).lstPattern!;
        // All three entries ask for second 30; each later one moves to the next free second and
        // keeps its own minimum.
        Assert.Equal([(30, 2), (31, 1), (32, 5)], schedule.Select(entry => (entry.Key, entry.Value.min)));
    }

    [Fact]
    public void A_test_flight_has_its_own_mission_and_that_mission_s_boosters()
    {
        PopupManager.Instance.game_style = GAME_STYLE.TRY_SHIP;
        PlayerData.Instance.tryMission = 2;

        Assert.Equal(2, MissionAt(149).id);
        // The two sixes come from rows 1 and 2, so the list reaches up to the tried mission 2 and
        // not to the saved 149.
        Assert.Equal([0, 1, 2, 3, 4, 6, 6], CampaignManager.unlockedBooster.Select(booster => (int)booster));
    }

    private static Campaign MissionAt(int progress)
    {
        PlayerData.Instance.currentMission = progress;
        CampaignManager.GetCurrentCampaign();
        return CampaignManager.campaign;
    }
}
