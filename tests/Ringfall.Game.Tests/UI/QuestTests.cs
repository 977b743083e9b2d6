/*
 * Checks how quests are stored, advanced, paid and replaced. Some tests launch with a quest string
 * in the save and read QuestManager.currentQuests or the stored string after a restart, which
 * shows what really persists. Others build quests with NewQuest and put them in the running list
 * through Run before a mission starts, so that game events advance them. The rest feed in damaged
 * progress or broken tables and expect a fresh start or a refusal to boot.
 */
using static Ringfall.Game.Tests.UI.Regular;

namespace Ringfall.Game.Tests.UI;

public sealed class QuestTests
{
    private static IEnumerable<int> RunningIds => QuestManager.currentQuests.Select(quest => quest.id);

    /// <summary>
    /// In the stored string "@" ends a quest and "_" parts its fields, the id first and the
    /// progress second. Quests 0 and 2, at 9999, are complete; quest 1, at 7, is not. So 0 and 2
    /// are paid and dropped, 1 moves to the front, and 3 and 4 join behind it.
    /// </summary>
    [Fact]
    public void Opening_the_popup_pays_complete_quests_once_and_brings_the_next()
    {
        using var game = Launch((Const.QUEST, "0_9999@1_7_300_2@2_9999@"));
        // Read before the popup opens, because paying takes these two quests out of the list.
        var gold = QuestManager.currentQuests[0].Gold + QuestManager.currentQuests[2].Gold;
        game.Press("Quests");
        game.Wait(1);
        // The popup can't be closed while it is still paying out.
        Assert.Null(GameDriver.Reachable("Close"));
        game.Wait(4);
        var rows = GameDriver.Popup<QuestPopup>()!.data.quests;
        Assert.Equal(QuestManager.currentQuests.Select(q => q.questDescription), rows.Select(r => r.questName.Content));
        Assert.All(rows, row => Assert.Equal(row.originPos, row.Node.LocalPosition));
        game.Press("Close");

        // A second opening after a restart would pay again if the first payment had not been
        // saved; gold and rank below show one payment only.
        game.Restart();
        game.Press("Quests");
        game.Press("Close");
        Assert.Equal((gold, 2), (Profile.gold, Profile.rank));
        Assert.Equal("1_7_300_2@3_0_0_0@4_0_0_0@", Prefs.GetString(Const.QUEST, ""));
    }

    [Fact]
    public void The_table_has_every_kind_and_its_last_rows_come_round_again()
    {
        using var game = Launch();
        var kinds = QuestManager.data.Select(row => QuestManager.StringToQuestType(row.Text("quest"))).ToList();
        // SkipLast drops the highest enum value, which is no quest of the table. The other kinds
        // must each have at least one row.
        Assert.Equal(Enum.GetValues<QUEST_TYPE>().SkipLast(1), kinds.Distinct().Order());

        // A player who owns everything has nothing left to spend gold on.
        Assert.DoesNotContain(QUEST_TYPE.USE_COIN, kinds.TakeLast(QuestManager.RepeatedRows));

        // With n rows, last + 1 is n and lands on row n - 20. last + 22 is n + 21, which is 21
        // past the end; going round 20 rows leaves 1, so it lands on n - 19.
        var last = kinds.Count - 1;
        Prefs.SetString(Const.QUEST, $"{last}_0@{last + 1}_0@{last + 22}_0@");
        game.Restart();
        Assert.Equal([kinds[^1], kinds[^20], kinds[^19]], QuestManager.currentQuests.Select(quest => quest.questType));
    }

    [Fact]
    public void Every_kind_of_quest_follows_a_real_game()
    {
        using var game = Launch(("STING", """{"damageLv":20,"hpLv":30}"""));
        // The quests all have id 0, so the dictionary is what tells them apart.
        var quests = Enum.GetValues<QUEST_TYPE>().ToDictionary(
            kind => kind, kind => NewQuest(kind, kind is QUEST_TYPE.START_HP or QUEST_TYPE.GET_HP ? 31 : 999));
        Run([.. quests.Values]);
        game.StartMission();
        var (bus, ship) = (GameEventManager.Instance, GameManager.Instance.player1);
        var (kills, redKills, coins, bonuses) = (0, 0, 0, 0);
        // These handlers keep a tally apart from the quests, so quest progress is compared with
        // what the mission really reported.
        bus.CircleExplode += _ => kills++;
        bus.CircleExplode += circle => redKills += circle.maxHp > CircleSpawner.Instance.h4 ? 1 : 0;
        // A coin that isn't gold is worth ten.
        bus.PlayerGetCoin += (_, coin) => coins += coin.isGold ? 1 : 10;
        bus.PlayerGetBonus += (_, _) => bonuses++;
        ship.health = ship.maxHealth;
        game.Wait(2.5);
        // The collision, the exit and the revival are raised by hand, so they occur in each run
        // however the pilot flies.
        var red = CircleManager.Instance.PopCircle(CircleType.NORMAL, 1, ship.Node.Position + new Vector2(0, 1.2f));
        // h4 + 1 is just over the limit that the tally of red kills uses.
        red.Init(CircleSpawner.Instance.h4 + 1, CircleOrbit.D, 4, true, true, true);
        bus.OnCircleCollide(red);
        bus.OnCircleExit(red);
        bus.OnPlayerRevive();
        Flight.Play(game);

        int Progress(QUEST_TYPE kind) => quests[kind].currentValue;
        // Nothing is bought during a mission, and no event belongs to NONE, so these two alone
        // stay at zero.
        Assert.Equal([QUEST_TYPE.USE_COIN, QUEST_TYPE.NONE], quests.Keys.Where(kind => Progress(kind) == 0));
        Assert.Equal((kills, redKills), (Progress(QUEST_TYPE.KILL), Progress(QUEST_TYPE.KILL_RED)));
        Assert.Equal((coins, bonuses), (Progress(QUEST_TYPE.COIN), Progress(QUEST_TYPE.BONUS)));
        Assert.Equal((2, 2), (Progress(QUEST_TYPE.NO_COLLIDE), Progress(QUEST_TYPE.KILL_ALL)));
        Assert.Equal((1, GameManager.Instance.score), (Progress(QUEST_TYPE.PLAY), Progress(QUEST_TYPE.SCORE)));
    }

    [Fact]
    public void A_retry_clears_unfinished_one_game_progress_and_keeps_what_is_finished()
    {
        using var game = Launch();
        var (brief, lengthy) = (NewQuest(QUEST_TYPE.SURVIVE, 3), NewQuest(QUEST_TYPE.SURVIVE, 30));
        var kills = NewQuest(QUEST_TYPE.KILL_1_GAME, 500);
        Run(brief, lengthy, kills);
        game.StartMission();
        game.Wait(4.5);
        kills.currentValue = 40;
        GameManager.Instance.player1.TakeDamage(1_000);
        Flight.Play(game, PilotKind.Idle);
        // Over four seconds survived: the target of 3 stops the first quest at 3, while the other
        // counts 4 whole seconds towards 30.
        Assert.Equal((3, 4, 1), (brief.currentValue, lengthy.currentValue, lengthy.times));

        game.Press("Retry");
        game.WaitForPlay();
        // The finished quest keeps its 3; the two unfinished ones go back to 0, and so does the
        // count of games.
        Assert.Equal((3, 0, 0), (brief.currentValue, lengthy.currentValue, kills.currentValue));
    }

    [Fact]
    public void What_the_game_over_adds_to_the_quests_is_on_disk_when_the_player_quits_at_once()
    {
        using var installed = new Installation();
        var saveOnDisk = installed.Setup with { SaveFolder = installed.Setup.DataFolder };
        using var game = GameDriver.Launch(saveOnDisk with { Save = Save((Const.QUEST, "0_0@1_0@8_0@")) });
        var score = QuestManager.currentQuests.Single(quest => quest.questType == QUEST_TYPE.SCORE);
        game.StartMission();
        game.Wait(3);
        GameEventManager.Instance.OnPlayerGetScore(GameManager.Instance.player1, 700);
        GameManager.Instance.player1.TakeDamage(1_000);

        Flight.Play(game, PilotKind.Idle);
        // ToList takes the values now. Left lazy, the query would run after the restart and
        // compare the loaded quests with themselves.
        var booked = QuestManager.currentQuests.Select(quest => (quest.id, quest.currentValue, quest.times)).ToList();
        Assert.Equal((GameManager.Instance.score, 1), (score.currentValue, score.times));
        game.Restart();

        Assert.Equal(booked, QuestManager.currentQuests.Select(quest => (quest.id, quest.currentValue, quest.times)));
    }

    /// <summary>
    /// The texts are no progress at all, two quests instead of three, the same id twice, a negative
    /// id, and a field that is no number beside one too large for an int. One text is put under
    /// four keys, and gold must come through untouched.
    /// </summary>
    [Theory]
    [InlineData("garbage")]
    [InlineData("4_7@5_1@")]
    [InlineData("4_7@4_7@6_0@")]
    [InlineData("-1_0@5_1@6_0@")]
    [InlineData("4_7_x_1@5_1@6_99999999999@")]
    public void Damaged_progress_starts_afresh_and_the_rest_is_kept(string text)
    {
        string[] keys = [Const.QUEST, Const.DAILY_QUEST, Const.DAILY_GIFT, Const.ACHIEVEMENT];
        using var game = Launch([.. keys.Select(key => (key, (object)text)), (Const.GOLD, 7)]);
        game.Wait(2);
        Assert.Equal([0, 1, 2], RunningIds);
        Assert.Equal(DAILY_QUEST_STATUS.ACTIVE, DailyQuestManager.Instance.status);
        Assert.Equal((1, 0), (DailyGiftManager.Instance.index, AchievementManager.Instance.lastMilestone));
        Assert.Equal(7, Profile.gold);

        // Met once: what is saved next holds none of it, so no later launch warns again.
        Assert.All(keys, key => Assert.NotEqual(text, Prefs.GetString(key, fallback: "")));
    }

    /// <summary>
    /// The faults are a reward without an amount ("gold", where NewQuest has "1_gold") above rows
    /// cut short, a cooldown that is a word, and a milestone that doesn't rise from 5. The
    /// complaint must give the table and then the column.
    /// </summary>
    [Theory]
    [InlineData("CampaignData/quest", "quest;value;value2;reward\nKILL;1;0;gold\nKILL\nKILL", "reward")]
    [InlineData("daily_quest", "value;cooldown;dropChance;rank;reward\n5;soon;10;0;1", "cooldown")]
    [InlineData("achievement", "Medal;Reward\n5;1\n5;2", "Medal")]
    public void A_malformed_table_stops_the_boot_and_names_its_column(string table, string text, string column) =>
        Assert.Matches($"{table}.*{column}", ComplaintAbout(table, text));

    private static Quest NewQuest(QUEST_TYPE kind, int target) => new(id: 0, kind, target, value2: 0, "1_gold");

    private static void Run(params Quest[] quests)
    {
        // The list is emptied and refilled in place, so code that already holds it sees the new
        // quests.
        QuestManager.currentQuests.Clear();
        QuestManager.currentQuests.AddRange(quests);
    }
}
