namespace Ringfall.Playtest.Driving;

/// <summary>The save of a player who has come as far as a mission, with the ship and upgrades that the way there pays for.</summary>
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
        new(Mission: 3, SHIP_TYPE.STING, Damage: 7, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 8),
        new(Mission: 8, SHIP_TYPE.STING, Damage: 12, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 17),
        new(Mission: 9, SHIP_TYPE.SWALLOW, Damage: 3, Health: 0, MaxHealth: 0, Magnet: 0, Rank: 18),
        new(Mission: 13, SHIP_TYPE.SWALLOW, Damage: 9, Health: 3, MaxHealth: 2, Magnet: 0, Rank: 23),
        new(Mission: 21, SHIP_TYPE.SWALLOW, Damage: 16, Health: 6, MaxHealth: 3, Magnet: 0, Rank: 36),
        new(Mission: 22, SHIP_TYPE.PINCER, Damage: 5, Health: 1, MaxHealth: 0, Magnet: 0, Rank: 38),
        new(Mission: 27, SHIP_TYPE.PINCER, Damage: 13, Health: 5, MaxHealth: 2, Magnet: 0, Rank: 46),
        new(Mission: 39, SHIP_TYPE.PINCER, Damage: 23, Health: 9, MaxHealth: 6, Magnet: 0, Rank: 64),
        new(Mission: 40, SHIP_TYPE.SWARM, Damage: 5, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 66),
        new(Mission: 47, SHIP_TYPE.SWARM, Damage: 15, Health: 7, MaxHealth: 5, Magnet: 0, Rank: 75),
        new(Mission: 62, SHIP_TYPE.SWARM, Damage: 25, Health: 14, MaxHealth: 9, Magnet: 0, Rank: 103),
        new(Mission: 63, SHIP_TYPE.THUNDER, Damage: 7, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 104),
        new(Mission: 72, SHIP_TYPE.THUNDER, Damage: 19, Health: 8, MaxHealth: 5, Magnet: 0, Rank: 118),
        new(Mission: 92, SHIP_TYPE.THUNDER, Damage: 32, Health: 14, MaxHealth: 8, Magnet: 0, Rank: 150),
        new(Mission: 93, SHIP_TYPE.BOUNCE, Damage: 8, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 154),
        new(Mission: 105, SHIP_TYPE.BOUNCE, Damage: 18, Health: 10, MaxHealth: 6, Magnet: 0, Rank: 169),
        new(Mission: 131, SHIP_TYPE.BOUNCE, Damage: 32, Health: 18, MaxHealth: 11, Magnet: 0, Rank: 211),
        new(Mission: 132, SHIP_TYPE.PENETRATION, Damage: 13, Health: 8, MaxHealth: 4, Magnet: 0, Rank: 215),
        new(Mission: 149, SHIP_TYPE.PENETRATION, Damage: 22, Health: 12, MaxHealth: 8, Magnet: 0, Rank: 228),
        new(Mission: 184, SHIP_TYPE.PENETRATION, Damage: 38, Health: 22, MaxHealth: 15, Magnet: 0, Rank: 273),
        new(Mission: 185, SHIP_TYPE.ROCKET, Damage: 7, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 274),
        new(Mission: 218, SHIP_TYPE.ROCKET, Damage: 34, Health: 22, MaxHealth: 14, Magnet: 0, Rank: 326),
        new(Mission: 285, SHIP_TYPE.ROCKET, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 2, Rank: 418),
        new(Mission: 286, SHIP_TYPE.SCYTHE, Damage: 23, Health: 15, MaxHealth: 9, Magnet: 0, Rank: 420),
        new(Mission: 311, SHIP_TYPE.SCYTHE, Damage: 35, Health: 22, MaxHealth: 14, Magnet: 0, Rank: 441),
        new(Mission: 346, SHIP_TYPE.SCYTHE, Damage: 48, Health: 30, MaxHealth: 20, Magnet: 0, Rank: 468),
        new(Mission: 386, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 507),
        new(Mission: 426, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 558),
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
        foreach (var key in new[] { Const.TUT_START, Const.TUT_PLAY, Const.TUT_QUEST, Const.TUT_UPGRADE, Const.TUT_REVIVE })
        {
            Prefs.SetInt(key, 1);
        }
    }
}
