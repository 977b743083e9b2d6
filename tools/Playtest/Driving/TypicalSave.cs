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
        new(Mission: 3, SHIP_TYPE.STING, Damage: 7, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 7),
        new(Mission: 8, SHIP_TYPE.STING, Damage: 12, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 14),
        new(Mission: 9, SHIP_TYPE.SWALLOW, Damage: 2, Health: 0, MaxHealth: 0, Magnet: 0, Rank: 15),
        new(Mission: 13, SHIP_TYPE.SWALLOW, Damage: 8, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 18),
        new(Mission: 22, SHIP_TYPE.SWALLOW, Damage: 16, Health: 6, MaxHealth: 4, Magnet: 0, Rank: 26),
        new(Mission: 23, SHIP_TYPE.PINCER, Damage: 1, Health: 0, MaxHealth: 0, Magnet: 0, Rank: 27),
        new(Mission: 28, SHIP_TYPE.PINCER, Damage: 8, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 30),
        new(Mission: 40, SHIP_TYPE.PINCER, Damage: 20, Health: 8, MaxHealth: 5, Magnet: 0, Rank: 39),
        new(Mission: 41, SHIP_TYPE.SWARM, Damage: 3, Health: 1, MaxHealth: 0, Magnet: 0, Rank: 41),
        new(Mission: 48, SHIP_TYPE.SWARM, Damage: 10, Health: 5, MaxHealth: 3, Magnet: 0, Rank: 45),
        new(Mission: 64, SHIP_TYPE.SWARM, Damage: 23, Health: 12, MaxHealth: 8, Magnet: 0, Rank: 68),
        new(Mission: 65, SHIP_TYPE.THUNDER, Damage: 7, Health: 2, MaxHealth: 1, Magnet: 0, Rank: 67),
        new(Mission: 74, SHIP_TYPE.THUNDER, Damage: 15, Health: 6, MaxHealth: 3, Magnet: 0, Rank: 73),
        new(Mission: 94, SHIP_TYPE.THUNDER, Damage: 25, Health: 11, MaxHealth: 6, Magnet: 0, Rank: 86),
        new(Mission: 95, SHIP_TYPE.BOUNCE, Damage: 6, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 86),
        new(Mission: 107, SHIP_TYPE.BOUNCE, Damage: 15, Health: 8, MaxHealth: 5, Magnet: 0, Rank: 96),
        new(Mission: 133, SHIP_TYPE.BOUNCE, Damage: 26, Health: 14, MaxHealth: 9, Magnet: 0, Rank: 108),
        new(Mission: 134, SHIP_TYPE.PENETRATION, Damage: 7, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 118),
        new(Mission: 150, SHIP_TYPE.PENETRATION, Damage: 16, Health: 10, MaxHealth: 6, Magnet: 0, Rank: 123),
        new(Mission: 183, SHIP_TYPE.PENETRATION, Damage: 28, Health: 17, MaxHealth: 10, Magnet: 0, Rank: 135),
        new(Mission: 184, SHIP_TYPE.ROCKET, Damage: 7, Health: 5, MaxHealth: 2, Magnet: 0, Rank: 136),
        new(Mission: 213, SHIP_TYPE.ROCKET, Damage: 27, Health: 17, MaxHealth: 11, Magnet: 0, Rank: 166),
        new(Mission: 271, SHIP_TYPE.ROCKET, Damage: 44, Health: 28, MaxHealth: 19, Magnet: 0, Rank: 222),
        new(Mission: 272, SHIP_TYPE.SCYTHE, Damage: 19, Health: 12, MaxHealth: 7, Magnet: 0, Rank: 214),
        new(Mission: 297, SHIP_TYPE.SCYTHE, Damage: 28, Health: 18, MaxHealth: 11, Magnet: 0, Rank: 225),
        new(Mission: 332, SHIP_TYPE.SCYTHE, Damage: 38, Health: 25, MaxHealth: 16, Magnet: 0, Rank: 233),
        new(Mission: 372, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 0, Rank: 238),
        new(Mission: 412, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 2, Rank: 244),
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
