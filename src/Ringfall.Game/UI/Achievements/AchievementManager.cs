namespace Ringfall.Game.UI.Achievements;

/// <summary>Milestones of rank, each of which can be claimed once for gold. They go on past the table's end.</summary>
public sealed class AchievementManager : Singleton<AchievementManager>
{
    private const int RanksBetweenLateMilestones = 20;
    private const int LateReward = 100_000;
    private const int HighestMilestone = int.MaxValue - RanksBetweenLateMilestones;

    /// <summary>The last milestone claimed; 0 before the first.</summary>
    public int lastMilestone;
    public int nextMilestone;

    /// <summary>The gold for <see cref="nextMilestone"/>.</summary>
    public int reward;

    /// <summary>The gold for each milestone of the table.</summary>
    private readonly SortedDictionary<int, int> data = [];

    public void ReadData()
    {
        data.Clear();
        var rawData = CSVReader.ReadStringData(DataManager.achievement, TableNames.Achievement);
        foreach (var row in rawData)
        {
            if (!data.TryAdd(row.Int("Medal", 1, HighestMilestone), row.Int("Reward", 0, int.MaxValue)))
            {
                throw row.Error("Medal", "an earlier row has the same milestone");
            }
        }
    }

    public void Init()
    {
        lastMilestone = Prefs.GetInt(Const.ACHIEVEMENT, 0, 0, HighestMilestone);
        FindNextMilestone();
    }

    public int GetRewardByMilestone(int milestone) => data.GetValueOrDefault(milestone, LateReward);

    /// <summary>Whether a milestone has been reached and not yet claimed.</summary>
    public bool CheckAchievement() => PlayerData.Instance.rank >= nextMilestone;

    /// <summary>Counts the next milestone as claimed, and moves on to the one after it.</summary>
    public void GetNewMilestone()
    {
        lastMilestone = nextMilestone;
        FindNextMilestone();
    }

    public void Save() => Prefs.SetInt(Const.ACHIEVEMENT, lastMilestone);

    private void FindNextMilestone()
    {
        nextMilestone = data.Keys.FirstOrDefault(
            milestone => milestone > lastMilestone, lastMilestone + RanksBetweenLateMilestones);
        reward = GetRewardByMilestone(nextMilestone);
    }
}
