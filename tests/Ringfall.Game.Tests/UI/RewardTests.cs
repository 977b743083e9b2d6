/*
 * Checks the three rewards tied to time and rank: the chain of daily quests, the daily gift and
 * the rank milestones. Time passes by moving the game's calendar, so days and cooldowns take no
 * real waiting. Restarts between the steps prove that a reward was saved and is not given twice.
 */
using System.Globalization;
using static Ringfall.Game.Tests.UI.Regular;

namespace Ringfall.Game.Tests.UI;

public sealed class RewardTests
{
    private static DailyQuestManager Chain => DailyQuestManager.Instance;

    [Fact]
    public void A_days_chain_is_collected_claimed_waited_for_and_starts_over_tomorrow()
    {
        using var game = Launch();
        game.Wait(2);
        var (gold, rank) = (0, 0);
        for (var link = 0; Chain.status != DAILY_QUEST_STATUS.OUT_OF_QUEST; link++)
        {
            // The link's rewards are added up right after this check, because claiming moves the
            // chain on and changes them.
            Assert.Equal((link, DAILY_QUEST_STATUS.ACTIVE), (Chain.currentId, Chain.status));
            (gold, rank) = (gold + Chain.reward, rank + Chain.rankReward);
            // Runs once more than the objective asks: with an objective of 5, six items are picked
            // up and collected must stay at 5.
            for (var item = 0; item <= Chain.objective; item++)
            {
                GlobalEventManager.Instance.OnPlayerGetDailyItem();
            }

            Assert.Equal(Chain.objective, Chain.collected);
            game.Press("Quests");
            game.Wait(1.5);
            // Opening the popup claims the link. The restart and second opening would add to the
            // totals if the claim had not been saved.
            game.Restart();
            game.Press("Quests");
            game.Wait(1.5);
            var card = Stage.Find<DailyQuestItem>()!;
            Assert.Matches(@"^(Next quest in \d\d:\d\d:\d\d|No more quests!)$", card.hiddenText.Content);
            // Skips the cooldown, so the next link is active when the loop comes round. After the
            // last link the status ends the loop instead.
            game.Calendar.Advance(Chain.waitTime);
            game.Wait(1.5);
            game.Press("Close");
        }

        Assert.Equal((gold, rank), (Profile.gold, Profile.rank));
        game.Calendar.Advance(TimeSpan.FromDays(1));
        game.Wait(1.5);
        Assert.Equal((0, 0, DAILY_QUEST_STATUS.ACTIVE), (Chain.currentId, Chain.collected, Chain.status));
    }

    [Fact]
    public void Items_drop_in_play_and_midnight_waits_for_the_game_to_end()
    {
        using var game = Launch(("STING", """{"damageLv":20,"hpLv":30,"magnetLv":3}"""));
        game.Wait(2);
        game.StartMission();
        // Makes items certain to drop, so the flight can complete the link.
        Chain.dropChance = 100;
        // The day changes in mid-mission. The link must still end as completed, and is reset only
        // once the player is back on Home.
        game.Calendar.Advance(TimeSpan.FromDays(1));
        Flight.Play(game);
        Assert.Equal(DAILY_QUEST_STATUS.COMPLETED, Chain.status);

        game.Press("Home");
        game.Wait(3);
        Assert.Equal((0, DAILY_QUEST_STATUS.ACTIVE), (Chain.collected, Chain.status));
    }

    /// <summary>
    /// Thai culture counts years by the Buddhist calendar, where 2026 is 2569. The stored date must
    /// read 2026 under both cultures.
    /// </summary>
    [Theory]
    [InlineData("en-US")]
    [InlineData("th-TH")]
    public void The_gift_comes_once_a_day_and_grows_however_long_the_gap(string culture)
    {
        var usual = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            using var game = GameDriver.Launch(new GameSetup { Save = TypicalSave.SkipTutorial });
            game.Press("Claim");
            game.Wait(1);
            game.Restart();
            Assert.Null(GameDriver.Popup<DailyGiftPopup>());
            Assert.Equal(5_000, Profile.gold);

            game.Calendar.Advance(TimeSpan.FromDays(7));
            game.Restart();
            // The back key takes the gift too: gold grows by 20,000 without "Claim" being pressed.
            game.Back();
            game.Wait(1);
            game.Restart();
            // After seven days away the count is 2, not 8, so it follows gifts taken and not days
            // passed.
            Assert.Equal((25_000, "2026/03/09@2"), (Profile.gold, Prefs.GetString(Const.DAILY_GIFT, "")));
        }
        finally
        {
            // Restored even when an assertion fails, so later tests don't inherit the culture.
            CultureInfo.CurrentCulture = usual;
        }
    }

    [Fact]
    public void Milestones_are_claimed_one_after_another_and_go_on_past_the_table()
    {
        // Past the table the milestones are 20 apart. From 1,000 a rank of 1,045 has reached 1,020
        // and 1,040, hence two claims; the next is 1,060, and 5 of 20 steps fill a quarter of the
        // bar.
        using var game = Launch((Const.RANK, 1_045), (Const.ACHIEVEMENT, 1_000));
        game.Press("Medals");
        game.Press("Claim");
        game.Press("Claim");
        game.Wait(1);
        var popup = GameDriver.Popup<AchievementPopup>()!;
        Assert.Equal(("OK", "1060", 0.25f), (popup.btnText.Content, popup.nextMileStone.Content, popup.progress.Fill));
        // The same button now reads "OK" and just closes the popup; gold stays at the 200,000 from
        // two claims.
        game.Press("Claim");
        Assert.False(popup.IsShowed);

        game.Restart();
        Assert.Equal(200_000, Profile.gold);
        Assert.False(AchievementManager.Instance.CheckAchievement());
    }
}
