using System.Globalization;

namespace Ringfall.Game.UI;

/// <summary>Moves the player's gold and rank, and tells the meta bus where gold came from or went.</summary>
internal static class Purse
{
    public static void Earn(int amount, string source)
    {
        PlayerData.Instance.AddGold(amount);
        Report("earn", source, amount);
    }

    /// <summary>The caller has made sure that the player can afford it.</summary>
    public static void Spend(int amount, string purpose)
    {
        PlayerData.Instance.gold -= amount;
        Report("spend", purpose, amount);
    }

    public static void EarnRank(int ranks) =>
        PlayerData.Instance.rank = int.CreateSaturating((long)PlayerData.Instance.rank + ranks);

    private static void Report(string status, string source, int amount) =>
        GlobalEventManager.Instance.OnCurrencyChanged(
            "gold", status, source, amount.ToString(CultureInfo.InvariantCulture));
}
