namespace Ringfall.Playtest.Monkeys;

/// <summary>The players that the monkey takes over from, in turn: new, early, anywhere, and at every limit.</summary>
internal static class MonkeySaves
{
    private static readonly (int, int)[] ScreenSizes = [(540, 960), (640, 960), (540, 1200)];

    public static GameSetup Prepare(int round, Dice dice) => new()
    {
        Seed = dice.Below(0, 1_000_000),
        ScreenSize = dice.Pick(ScreenSizes),
        Save = (round % 4) switch
        {
            0 => null,
            1 => () => Veteran(mission: dice.Between(1, 25), gold: dice.Between(0, 100_000)),
            2 => () => Veteran(mission: dice.Between(1, CampaignManager.maxLevel), gold: dice.Between(0, 9_000_000)),
            _ => () => Veteran(mission: CampaignManager.maxLevel, gold: int.MaxValue),
        },
    };

    private static void Veteran(int mission, int gold)
    {
        TypicalSave.Write(mission);
        Prefs.SetInt(Const.GOLD, gold);
    }
}
