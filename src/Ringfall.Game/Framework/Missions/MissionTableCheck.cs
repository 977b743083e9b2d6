/*
 * Run calls CampaignManager's own readers and discards what they return, since only their
 * exceptions matter here. Row counts come first, because later steps index rows by mission id.
 * Cells and difficulty tables follow, and last the template paths that campaign rows and schedules
 * name, looked up in the stage's catalogue. The first fault ends the run, so one call reports one
 * fault.
 */
namespace Ringfall.Game.Framework.Missions;

/// <summary>Reads all that any mission will read, and throws a <see cref="TableException"/> at a fault.</summary>
internal static class MissionTableCheck
{
    /// <summary>
    /// Ids run from 0 to maxLevel inclusive, hence the + 1: a maxLevel of 9 gives ten missions.
    /// </summary>
    private static IEnumerable<int> Missions => Enumerable.Range(0, CampaignManager.maxLevel + 1);

    private static int RowsUsed => Missions.Max(CampaignManager.RowOf) + 1;

    public static void Run()
    {
        TableException.ThrowIfShort(CampaignManager.data, RowsUsed, TableNames.Campaign, "phase1");
        TableException.ThrowIfShort(CampaignManager.maxHealthData, Missions.Count(), TableNames.MaxHp, "maxHp");
        TableException.ThrowIfShort(DataManager.bossInfo, 1, TableNames.Boss, "name");
        foreach (var boss in DataManager.bossInfo)
        {
            _ = boss.Text("name");
            _ = boss.Text("bossImg");
        }

        foreach (var id in Missions)
        {
            _ = CampaignManager.Build(id);
            _ = CampaignManager.NewBoosterOf(CampaignManager.data[CampaignManager.RowOf(id)]);
            _ = CampaignManager.GetMaxHp(id);
        }

        // The id one past the last own table stands for the later missions, which share the
        // default table.
        for (var id = 0; id <= DifficultyTable.LastOwnTable + 1; id++)
        {
            _ = CampaignManager.GetDifficulty(id);
        }

        CheckTemplates();
        CheckSchedules();
    }

    private static void CheckTemplates()
    {
        foreach (var id in Missions)
        {
            CheckTemplate(id, "form1", Const.FORMATION);
            CheckTemplate(id, "form2", Const.FORMATION);
            CheckTemplate(id, "boss", Const.BOSS);
        }
    }

    private static void CheckTemplate(int mission, string column, string pathStart)
    {
        var row = CampaignManager.data[CampaignManager.RowOf(mission)];
        // The cell is parsed before it joins the path, so "07" looks for a template ending in 7.
        var path = pathStart + row.Int(column);
        if (!Stage.Catalogue.Has(path))
        {
            throw row.Error(column, $"mission {mission} needs \"{path}\", and there is no such template");
        }
    }

    private static void CheckSchedules()
    {
        // An empty text must be skipped, as ReadSchedule would reject its single empty piece as
        // malformed.
        foreach (var (key, text) in CampaignManager.pData.Where(row => row.Value != ""))
        {
            foreach (var entry in PatternInLevel.ReadSchedule(text, key).Values)
            {
                var path = Const.SPECIAL_OBJECT + entry.name;
                if (!Stage.Catalogue.Has(path))
                {
                    throw PatternInLevel.Error(key, $"there is no \"{path}\"");
                }
            }
        }
    }
}
