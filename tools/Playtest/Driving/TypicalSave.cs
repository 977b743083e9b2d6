namespace Ringfall.Playtest.Driving;

/// <summary>
/// The save of a player who has come as far as a mission, with the ship and upgrades that the way there pays for.
/// </summary>
internal static class TypicalSave
{
    /// <summary>
    /// Read off the logs of careers, and to be read off again when the tables change: each ship's first mission, one
    /// or two along the way, and its last.
    /// </summary>
    private static readonly Loadout[] Milestones =
    [
        new(Mission: 0, SHIP_TYPE.STING, Damage: 0, Health: 0, MaxHealth: 0, Magnet: 0, Rank: 0),
        new(Mission: 1, SHIP_TYPE.STING, Damage: 4, Health: 0, MaxHealth: 0, Magnet: 0, Rank: 2),
        new(Mission: 3, SHIP_TYPE.STING, Damage: 7, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 7),
        new(Mission: 8, SHIP_TYPE.STING, Damage: 12, Health: 3, MaxHealth: 2, Magnet: 0, Rank: 17),
        new(Mission: 9, SHIP_TYPE.SWALLOW, Damage: 3, Health: 1, MaxHealth: 0, Magnet: 0, Rank: 18),
        new(Mission: 13, SHIP_TYPE.SWALLOW, Damage: 10, Health: 3, MaxHealth: 2, Magnet: 0, Rank: 23),
        new(Mission: 21, SHIP_TYPE.SWALLOW, Damage: 17, Health: 6, MaxHealth: 4, Magnet: 0, Rank: 37),
        new(Mission: 22, SHIP_TYPE.PINCER, Damage: 5, Health: 2, MaxHealth: 0, Magnet: 0, Rank: 38),
        new(Mission: 27, SHIP_TYPE.PINCER, Damage: 12, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 45),
        new(Mission: 39, SHIP_TYPE.PINCER, Damage: 22, Health: 9, MaxHealth: 5, Magnet: 0, Rank: 62),
        new(Mission: 40, SHIP_TYPE.SWARM, Damage: 7, Health: 3, MaxHealth: 2, Magnet: 0, Rank: 64),
        new(Mission: 47, SHIP_TYPE.SWARM, Damage: 16, Health: 8, MaxHealth: 5, Magnet: 0, Rank: 78),
        new(Mission: 62, SHIP_TYPE.SWARM, Damage: 26, Health: 14, MaxHealth: 9, Magnet: 0, Rank: 98),
        new(Mission: 63, SHIP_TYPE.THUNDER, Damage: 7, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 101),
        new(Mission: 72, SHIP_TYPE.THUNDER, Damage: 18, Health: 7, MaxHealth: 4, Magnet: 0, Rank: 114),
        new(Mission: 91, SHIP_TYPE.THUNDER, Damage: 32, Health: 14, MaxHealth: 9, Magnet: 0, Rank: 146),
        new(Mission: 92, SHIP_TYPE.BOUNCE, Damage: 5, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 147),
        new(Mission: 104, SHIP_TYPE.BOUNCE, Damage: 18, Health: 10, MaxHealth: 6, Magnet: 0, Rank: 163),
        new(Mission: 129, SHIP_TYPE.BOUNCE, Damage: 33, Health: 18, MaxHealth: 12, Magnet: 0, Rank: 203),
        new(Mission: 130, SHIP_TYPE.PENETRATION, Damage: 9, Health: 5, MaxHealth: 2, Magnet: 0, Rank: 205),
        new(Mission: 148, SHIP_TYPE.PENETRATION, Damage: 23, Health: 13, MaxHealth: 8, Magnet: 0, Rank: 223),
        new(Mission: 184, SHIP_TYPE.PENETRATION, Damage: 43, Health: 25, MaxHealth: 16, Magnet: 0, Rank: 278),
        new(Mission: 185, SHIP_TYPE.ROCKET, Damage: 10, Health: 6, MaxHealth: 4, Magnet: 0, Rank: 280),
        new(Mission: 218, SHIP_TYPE.ROCKET, Damage: 32, Health: 21, MaxHealth: 14, Magnet: 0, Rank: 318),
        new(Mission: 285, SHIP_TYPE.ROCKET, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 2, Rank: 398),
        new(Mission: 286, SHIP_TYPE.SCYTHE, Damage: 24, Health: 15, MaxHealth: 10, Magnet: 0, Rank: 405),
        new(Mission: 311, SHIP_TYPE.SCYTHE, Damage: 36, Health: 23, MaxHealth: 15, Magnet: 0, Rank: 424),
        new(Mission: 346, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 1, Rank: 457),
        new(Mission: 386, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 495),
        new(Mission: 426, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 542),
    ];

    public static Loadout At(int mission)
    {
        var passed = Array.FindLastIndex(Milestones, milestone => milestone.Mission <= mission);
        return Milestones[passed].Toward(Milestones[Math.Min(passed + 1, Milestones.Length - 1)], mission);
    }

    /// <param name="flown">In place of the ship that the player would be flying by then.</param>
    public static void Write(int mission, SHIP_TYPE? flown = null)
    {
        if (mission == 0 && flown is null)
        {
            return;
        }

        var loadout = At(mission);
        var ship = flown ?? loadout.Ship;
        Prefs.SetInt(Const.MISSION, mission);
        Prefs.SetInt(Const.RANK, loadout.Rank);
        Prefs.SetInt(Const.SELECTED_SHIP, (int)ship);
        Prefs.SetRecord(ship.ToString(), new JsonRecord()
            .Set("damageLv", loadout.Damage)
            .Set("hpLv", loadout.Health)
            .Set("hpLimitLv", loadout.MaxHealth)
            .Set("magnetLv", loadout.Magnet)
            .Set("unlocked", true));
        SkipTutorial();
    }

    /// <summary>Marks the first run's pointers and its free revive as used.</summary>
    public static void SkipTutorial()
    {
        string[] keys = [Const.TUT_START, Const.TUT_PLAY, Const.TUT_QUEST, Const.TUT_UPGRADE, Const.TUT_REVIVE];
        foreach (var key in keys)
        {
            Prefs.SetInt(key, 1);
        }
    }
}
