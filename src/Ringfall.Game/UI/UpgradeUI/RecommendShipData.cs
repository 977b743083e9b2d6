namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>What the result popup needs in order to advise the next ship to a player who is stuck.</summary>
public sealed class RecommendShipData
{
    /// <summary>The mission from which the next ship is advised.</summary>
    public int recommend;

    /// <summary>The mission at which defeats are being counted.</summary>
    public int level;

    /// <summary>The defeats at that mission.</summary>
    public int times;

    /// <summary>A fresh count for a player who flies <paramref name="ship"/>; all zeros if none is better.</summary>
    public static RecommendShipData After(SHIP_TYPE ship) => ship == Const.LAST_SHIP
        ? new RecommendShipData()
        : new RecommendShipData
        {
            recommend = UpgradeManager.Describe(ship + 1).campaignPassed + 1,
            level = PlayerData.Instance.currentMission,
        };

    /// <returns>The saved record, or null when there is none or it cannot be read.</returns>
    public static RecommendShipData? Load() => Prefs.GetRecord(Const.LEVEL_RECOMMEND) is { IsEmpty: false } saved
        ? new RecommendShipData
        {
            recommend = saved.Int(nameof(recommend), 0, 0, int.MaxValue),
            level = saved.Int(nameof(level), 0, 0, int.MaxValue),
            times = saved.Int(nameof(times), 0, 0, int.MaxValue - 1),
        }
        : null;

    public void Save() => Prefs.SetRecord(
        Const.LEVEL_RECOMMEND,
        new JsonRecord().Set(nameof(recommend), recommend).Set(nameof(level), level).Set(nameof(times), times));
}
