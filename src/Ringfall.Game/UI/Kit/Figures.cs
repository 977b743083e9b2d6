using System.Globalization;

namespace Ringfall.Game.UI.Kit;

/// <summary>Numbers as the screens write them, in the device's own format.</summary>
public static class Figures
{
    /// <summary>With its digits in groups: 48,250.</summary>
    public static string Grouped(long value) => value.ToString("#,0", CultureInfo.CurrentCulture);

    public static string Plain(long value) => value.ToString(CultureInfo.CurrentCulture);

    /// <summary>A balance: in full up to 999,999, then short.</summary>
    public static string Gold(long value) => value < 1_000_000 ? Grouped(value) : GameManager.BigIntToString(value);

    /// <summary>A price or a score, where there is less room: in full up to 99,999, then short.</summary>
    public static string Compact(long value) => value < 100_000 ? Grouped(value) : GameManager.BigIntToString(value);

    public static string Percent(int whole) => Plain(whole) + "%";

    /// <summary>Minutes and seconds: 1:05.</summary>
    public static string Duration(int seconds) =>
        string.Create(CultureInfo.CurrentCulture, $"{seconds / 60}:{seconds % 60:D2}");
}
