/*
 * Checks the shipped campaign in two ways: by flying late missions with an idle and an automatic
 * pilot, and by building every mission without flying it and comparing the results. AllMissions
 * does the building in one launched game by setting the saved progress and reading the campaign
 * that comes out. The table checks depend on its list being in mission order.
 */
namespace Ringfall.Game.Tests.Framework.Missions;

/// <summary>
/// The shipped tables as a campaign. Whole careers are too long for a test: see Playtest's career verb.
/// </summary>
public sealed class BalanceTests
{
    [Theory]
    [InlineData(55)]
    [InlineData(149)]
    [InlineData(240)]
    [InlineData(500)]
    public void A_late_mission_can_be_won_and_has_to_be_earned(int mission)
    {
        const int MostTries = 12;

        // A ship that does nothing must lose, which is the "has to be earned" half of the rule.
        Assert.False(Fly(PilotKind.Idle, seed: 1).Won);
        // One seed of the twelve is enough, but that same flight must be a win and keep both times
        // in range. Flights are made as they are asked for, so seeds after a match need not be
        // flown.
        Assert.Contains(
            Enumerable.Range(1, MostTries).Select(seed => Fly(PilotKind.Auto, seed)),
            flight => flight is { Won: true, Seconds: >= 60 and <= 240, BossSeconds: >= 15 and <= 120 });

        Flight Fly(PilotKind pilot, int seed)
        {
            using var game = GameDriver.InMission(mission, setup: new() { Seed = seed });
            return Flight.Play(game, pilot);
        }
    }

    [Fact]
    public void The_first_missions_meet_every_boss_and_introduce_every_booster_weaker_tiers_first()
    {
        var missions = AllMissions()[..(CampaignManager.maxId + 1)];
        // A negative value means that the mission introduces no booster.
        var boosters = missions.Select(mission => mission.newBooster).Where(booster => booster >= 0).ToList();
        NewBooster[][] families =
        [
            [NewBooster.WindCutter, NewBooster.Arrowsprayer, NewBooster.HaloOfGod],
            [NewBooster.CyanLaser, NewBooster.YellowLaser, NewBooster.RedLaser],
            [NewBooster.CyanRotor, NewBooster.YellowRotor, NewBooster.RedRotor],
            [NewBooster.Dam100, NewBooster.Dam150],
            [NewBooster.PointX3, NewBooster.PointX4],
        ];

        Assert.Equal(Enumerable.Range(0, 23), missions.Take(23).Select(mission => mission.bossID));
        // Sorted, the introductions must be 20 consecutive values from WindCutter on, so a
        // repeated or missing booster fails.
        Assert.Equal(Enumerable.Range((int)NewBooster.WindCutter, 20), boosters.Order());
        // Intersect keeps the order of its first sequence, here the order of introduction, so
        // equality proves that weaker tiers come first.
        Assert.All(families, tiers => Assert.Equal(tiers, boosters.Select(id => (NewBooster)id).Intersect(tiers)));
    }

    [Fact]
    public void No_mission_looks_like_the_one_before()
    {
        var missions = AllMissions();

        Assert.All(missions.Zip(missions.Skip(1)), pair =>
        {
            var (last, next) = pair;
            Assert.NotEqual(last.envID, next.envID);
            Assert.NotEqual(last.phase2, next.phase2);
            Assert.NotEqual(Schedule(last), Schedule(next));
            // Neither formation may return in the next mission, not even in the other slot.
            Assert.Empty(new[] { last.form1ID, last.form2ID }.Intersect([next.form1ID, next.form2ID]));
        });

        // A mission without a schedule gives an empty text, so two of them in a row count as
        // looking alike.
        static string Schedule(Campaign mission) =>
            string.Join(' ', mission.lstPattern?.Values.Select(entry => $"{entry.name} {entry.time}") ?? []);
    }

    private static List<Campaign> AllMissions()
    {
        using var game = GameDriver.Launch();
        // The spread builds the whole list before the game is disposed, and the range includes
        // maxLevel itself.
        return [.. Enumerable.Range(0, CampaignManager.maxLevel + 1).Select(Build)];

        static Campaign Build(int id)
        {
            PlayerData.Instance.currentMission = id;
            CampaignManager.GetCurrentCampaign();
            return CampaignManager.campaign;
        }
    }
}
