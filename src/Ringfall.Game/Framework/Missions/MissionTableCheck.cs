namespace Ringfall.Game.Framework.Missions;

/// <summary>Reads all that any mission will read, and throws a <see cref="TableException"/> at a fault.</summary>
internal static class MissionTableCheck
{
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

        for (var id = 0; id <= DifficultyTable.LastOwnTable + 1; id++)
        {
            _ = CampaignManager.GetDifficulty(id);
        }

        CheckFormations();
        CheckSchedules();
    }

    private static void CheckFormations()
    {
        foreach (var row in CampaignManager.data.Take(RowsUsed))
        {
            foreach (var column in (string[])["form1", "form2"])
            {
                var path = Const.FORMATION + row.Int(column);
                if (!Stage.Catalogue.Has(path))
                {
                    throw row.Error(column, $"there is no \"{path}\"");
                }
            }
        }
    }

    private static void CheckSchedules()
    {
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
