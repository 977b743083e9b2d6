/*
 * Fills the stored preferences so that a game can start as if the player had reached a given
 * mission. At finds the milestones on either side of the mission and has the earlier one work out
 * a loadout toward the later. Write stores the result as mission, rank, selected ship and one ship
 * record, then marks the tutorial as done. Milestones must stay in ascending order of mission,
 * since the lookup depends on it. Gold is not touched here, so a caller who wants some sets it
 * separately.
 */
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
        new(Mission: 9, SHIP_TYPE.SWALLOW, Damage: 4, Health: 1, MaxHealth: 0, Magnet: 0, Rank: 18),
        new(Mission: 13, SHIP_TYPE.SWALLOW, Damage: 10, Health: 3, MaxHealth: 2, Magnet: 0, Rank: 23),
        new(Mission: 21, SHIP_TYPE.SWALLOW, Damage: 18, Health: 7, MaxHealth: 4, Magnet: 0, Rank: 38),
        new(Mission: 22, SHIP_TYPE.PINCER, Damage: 4, Health: 1, MaxHealth: 0, Magnet: 0, Rank: 39),
        new(Mission: 27, SHIP_TYPE.PINCER, Damage: 12, Health: 4, MaxHealth: 2, Magnet: 0, Rank: 46),
        new(Mission: 39, SHIP_TYPE.PINCER, Damage: 22, Health: 9, MaxHealth: 5, Magnet: 0, Rank: 66),
        new(Mission: 40, SHIP_TYPE.SWARM, Damage: 6, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 67),
        new(Mission: 47, SHIP_TYPE.SWARM, Damage: 17, Health: 9, MaxHealth: 6, Magnet: 0, Rank: 80),
        new(Mission: 61, SHIP_TYPE.SWARM, Damage: 27, Health: 14, MaxHealth: 10, Magnet: 0, Rank: 102),
        new(Mission: 62, SHIP_TYPE.THUNDER, Damage: 6, Health: 2, MaxHealth: 0, Magnet: 0, Rank: 103),
        new(Mission: 72, SHIP_TYPE.THUNDER, Damage: 18, Health: 8, MaxHealth: 4, Magnet: 0, Rank: 117),
        new(Mission: 92, SHIP_TYPE.THUNDER, Damage: 34, Health: 15, MaxHealth: 9, Magnet: 0, Rank: 153),
        new(Mission: 93, SHIP_TYPE.BOUNCE, Damage: 8, Health: 5, MaxHealth: 2, Magnet: 0, Rank: 156),
        new(Mission: 105, SHIP_TYPE.BOUNCE, Damage: 20, Health: 11, MaxHealth: 7, Magnet: 0, Rank: 172),
        new(Mission: 129, SHIP_TYPE.BOUNCE, Damage: 35, Health: 19, MaxHealth: 12, Magnet: 0, Rank: 206),
        new(Mission: 130, SHIP_TYPE.PENETRATION, Damage: 6, Health: 3, MaxHealth: 1, Magnet: 0, Rank: 208),
        new(Mission: 148, SHIP_TYPE.PENETRATION, Damage: 22, Health: 13, MaxHealth: 8, Magnet: 0, Rank: 226),
        new(Mission: 185, SHIP_TYPE.PENETRATION, Damage: 45, Health: 27, MaxHealth: 17, Magnet: 0, Rank: 286),
        new(Mission: 186, SHIP_TYPE.ROCKET, Damage: 12, Health: 8, MaxHealth: 4, Magnet: 0, Rank: 286),
        new(Mission: 214, SHIP_TYPE.ROCKET, Damage: 32, Health: 20, MaxHealth: 13, Magnet: 0, Rank: 322),
        new(Mission: 271, SHIP_TYPE.ROCKET, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 1, Rank: 397),
        new(Mission: 272, SHIP_TYPE.SCYTHE, Damage: 24, Health: 15, MaxHealth: 9, Magnet: 0, Rank: 401),
        new(Mission: 297, SHIP_TYPE.SCYTHE, Damage: 36, Health: 23, MaxHealth: 15, Magnet: 0, Rank: 420),
        new(Mission: 332, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 1, Rank: 450),
        new(Mission: 372, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 487),
        new(Mission: 412, SHIP_TYPE.SCYTHE, Damage: 50, Health: 30, MaxHealth: 20, Magnet: 3, Rank: 526),
    ];

    public static Loadout At(int mission)
    {
        // The last match is the nearest milestone only because the table ascends: mission 10 finds
        // index 4, which is mission 9. The entry for mission 0 guarantees a match from 0 up; a
        // negative mission gives -1, and the indexing below throws.
        var passed = Array.FindLastIndex(Milestones, milestone => milestone.Mission <= mission);
        // For mission 10 the partner is index 5, mission 13. From mission 412 on there is no later
        // milestone, so the minimum pairs the last one with itself instead of running off the end.
        return Milestones[passed].Toward(Milestones[Math.Min(passed + 1, Milestones.Length - 1)], mission);
    }

    /// <param name="flown">In place of the ship that the player would be flying by then.</param>
    public static void Write(int mission, SHIP_TYPE? flown = null)
    {
        // Mission 0 stands for a new player, so nothing is stored and the tutorial stays unmarked.
        // If a ship is given, it has to be written even then.
        if (mission == 0 && flown is null)
        {
            return;
        }

        var loadout = At(mission);
        // Only the ship is replaced. Levels and rank still come from the mission, so a ROCKET
        // flown at mission 10 gets levels worked out between two SWALLOW milestones.
        var ship = flown ?? loadout.Ship;
        Prefs.SetInt(Const.MISSION, mission);
        Prefs.SetInt(Const.RANK, loadout.Rank);
        Prefs.SetInt(Const.SELECTED_SHIP, (int)ship);
        // The key is the ship's enum name, while SELECTED_SHIP holds its number. Both come from
        // the same variable, so the selected ship is the one unlocked and upgraded.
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
        // With TUT_REVIVE at 1, Flight accepts a revive through the button "Revive" instead of
        // "FreeRevive".
        string[] keys = [Const.TUT_START, Const.TUT_PLAY, Const.TUT_QUEST, Const.TUT_UPGRADE, Const.TUT_REVIVE];
        foreach (var key in keys)
        {
            Prefs.SetInt(key, 1);
        }
    }
}
