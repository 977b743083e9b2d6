namespace Ringfall.Game.Framework.Missions;

/// <summary>Reads everything that any mission will read, throwing a <see cref="TableException"/> at the first fault.</summary>
public static class MissionTableCheck
{
    private static IEnumerable<int> Missions => Enumerable.Range(0, CampaignManager.maxLevel + 1);

    private static int RowsUsed => Missions.Max(CampaignManager.RowOf) + 1;

    public static void CheckCells()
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

        for (var id = 0; id <= DifficultyTable.LastOwnTable + 1; id++)
        {
            _ = CampaignManager.GetDifficulty(id);
        }

        _ = ScheduledObjects().Count();
    }

    /// <summary>Checks that every formation, boss and special object that the tables name has a template.</summary>
    public static void CheckTemplates(Func<string, bool> exists)
    {
        (string Column, string Prefix)[] references =
            [("form1", Const.FORMATION), ("form2", Const.FORMATION), ("boss", Const.BOSS)];
        foreach (var row in CampaignManager.data.Take(RowsUsed))
        {
            foreach (var (column, prefix) in references)
            {
                var path = prefix + row.Int(column);
                if (!exists(path))
                {
                    throw row.Error(column, $"there is no \"{path}\"");
                }
            }
        }

        foreach (var (key, name) in ScheduledObjects())
        {
            if (!exists(Const.SPECIAL_OBJECT + name))
            {
                throw PatternInLevel.Error(key, $"there is no \"{Const.SPECIAL_OBJECT}{name}\"");
            }
        }
    }

    private static IEnumerable<(string Key, string Name)> ScheduledObjects() =>
        from row in CampaignManager.pData
        where row.Value != ""
        from entry in PatternInLevel.ReadSchedule(row.Value, row.Key).Values
        select (row.Key, entry.name);
}
