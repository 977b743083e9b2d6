namespace Ringfall.Playtest.Careers;

/// <summary>One game of a career: what the player brought to it, how it went, and what it opened up.</summary>
internal sealed record GameRecord
{
    public const string CsvHeader =
        "mission,boss,ship,damageLv,hpLv,hpLimitLv,magnetLv,rank,won,seconds,bossSeconds,score,revives,"
        + "gold,upgradeInReach,questsPaid,oldestQuest";

    public required int Boss { get; init; }

    public required Loadout Loadout { get; init; }

    public required Flight Flight { get; init; }

    /// <summary>In the purse after the game and its claims, before any shopping.</summary>
    public required int Gold { get; init; }

    /// <summary>
    /// That gold and the rank sufficed for a damage or health level of the flown ship, or it had them all.
    /// </summary>
    public required bool UpgradeInReach { get; init; }

    public required int QuestsPaid { get; init; }

    /// <summary>The running quest that has been waiting longest.</summary>
    public required string OldestQuest { get; init; }

    public string ToCsv()
    {
        var (mission, ship, damage, health, maxHealth, magnet, rank) = Loadout;
        var (won, seconds, bossSeconds, score, revives) = Flight;
        object[] cells =
        [
            mission, Boss, ship, damage, health, maxHealth, magnet, rank,
            won, Math.Round(seconds, 1), Math.Round(bossSeconds, 1), score, revives,
            Gold, UpgradeInReach, QuestsPaid, OldestQuest,
        ];
        return string.Join(',', cells.Select(cell => FormattableString.Invariant($"{cell}")));
    }
}
