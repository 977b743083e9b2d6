namespace Ringfall.Playtest.Driving;

/// <summary>The save of a player who has come as far as a mission, with the ship and upgrades that the way there pays for.</summary>
internal static class TypicalSave
{
    /// <param name="flown">In place of the ship that the player would be flying by then.</param>
    public static void Write(int mission, SHIP_TYPE? flown = null)
    {
        if (mission == 0 && flown is null)
        {
            return;
        }

        var ship = flown ?? (SHIP_TYPE)Math.Min(mission / 40, (int)SHIP_TYPE.SCYTHE);
        Prefs.SetInt(Const.MISSION, mission);
        Prefs.SetInt(Const.RANK, mission * 4 / 5);
        Prefs.SetInt(Const.SELECTED_SHIP, (int)ship);
        Prefs.SetRecord(ship.ToString(), new JsonRecord()
            .Set("damageLv", Math.Min(mission * 2, 50))
            .Set("hpLv", Math.Min(mission, 30))
            .Set("hpLimitLv", Math.Min(mission / 4, 20))
            .Set("magnetLv", Math.Min(mission / 8, 3))
            .Set("unlocked", true));
        SkipTutorial();
    }

    /// <summary>Marks the first run's pointers and its free revive as used.</summary>
    public static void SkipTutorial()
    {
        foreach (var key in new[] { Const.TUT_START, Const.TUT_PLAY, Const.TUT_QUEST, Const.TUT_UPGRADE, Const.TUT_REVIVE })
        {
            Prefs.SetInt(key, 1);
        }
    }
}
