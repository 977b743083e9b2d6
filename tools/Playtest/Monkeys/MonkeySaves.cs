namespace Ringfall.Playtest.Monkeys;

/// <summary>The players whom the monkey takes over from: new, unequipped, early, anywhere, and at the limits.</summary>
internal static class MonkeySaves
{
    private static readonly (int, int)[] ScreenSizes = [(540, 960), (640, 960), (540, 1200)];

    public static GameSetup Prepare(int round, Dice dice) => new()
    {
        Seed = dice.Below(0, 1_000_000),
        ScreenSize = dice.Pick(ScreenSizes),
        Save = (round % 5) switch
        {
            0 => null,
            1 => () => Latecomer(mission: dice.Between(1, 25), gold: dice.Between(0, 100_000)),
            2 => () => Veteran(mission: dice.Between(1, 25), gold: dice.Between(0, 100_000)),
            3 => () => Veteran(mission: dice.Between(1, CampaignManager.maxLevel), gold: dice.Between(0, 9_000_000)),
            _ => () => Veteran(mission: CampaignManager.maxLevel, gold: int.MaxValue),
        },
    };

    /// <summary>Has flown past all else: no quest claimed, nothing bought, and the free revive still to come.</summary>
    private static void Latecomer(int mission, int gold)
    {
        Prefs.SetInt(Const.MISSION, mission);
        Prefs.SetInt(Const.GOLD, gold);
        Prefs.SetInt(Const.TUT_START, 1);
        Prefs.SetInt(Const.TUT_PLAY, 1);
    }

    private static void Veteran(int mission, int gold)
    {
        TypicalSave.Write(mission);
        Prefs.SetInt(Const.GOLD, gold);
    }
}
