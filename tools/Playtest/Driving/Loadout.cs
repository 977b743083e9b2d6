namespace Ringfall.Playtest.Driving;

/// <summary>What a player has on reaching a mission: the flown ship, its four levels, and the rank.</summary>
internal readonly record struct Loadout(
    int Mission, SHIP_TYPE Ship, int Damage, int Health, int MaxHealth, int Magnet, int Rank)
{
    public static Loadout Of(PlayerData profile)
    {
        var (ship, levels) = (profile.selectedShip, profile.shipData[profile.selectedShip]);
        return new Loadout(
            profile.currentMission, ship,
            levels.damageLv, levels.hpLv, levels.hpLimitLv, levels.magnetLv, profile.rank);
    }

    /// <summary>The same ship at a mission on the way to a later loadout, with every figure risen evenly.</summary>
    public Loadout Toward(Loadout later, int mission)
    {
        var share = later.Mission > Mission ? Math.Min((double)(mission - Mission) / (later.Mission - Mission), 1) : 0;
        return new Loadout(
            mission,
            Ship,
            Between(Damage, later.Damage),
            Between(Health, later.Health),
            Between(MaxHealth, later.MaxHealth),
            Between(Magnet, later.Magnet),
            Between(Rank, later.Rank));

        int Between(int from, int to) => (int)Math.Round(from + (to - from) * share);
    }
}
