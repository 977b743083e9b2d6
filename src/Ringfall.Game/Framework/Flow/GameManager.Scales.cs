using System.Globalization;

namespace Ringfall.Game.Framework.Flow;

// How numbers become colours, other numbers and short texts, all over the game.
public sealed partial class GameManager
{
    /// <summary>The ramp from the weakest to the strongest.</summary>
    public static readonly (int R, int G, int B)[] colors =
        [(0, 255, 255), (0, 255, 0), (255, 255, 0), (255, 0, 255), (255, 128, 0), (255, 0, 0)];

    /// <summary>The colour of some hit points on the ramp, which has five equal bands. 0 is white.</summary>
    public static Color GetColorByHP(int hp, int maxHP)
    {
        if (hp == 0)
        {
            return Color.White;
        }

        var top = Math.Max(maxHP, 1);
        var place = (double)Math.Clamp(hp, 1, top) * (colors.Length - 1) / top;
        var band = Math.Min((int)place, colors.Length - 2);
        var (from, to, blend) = (colors[band], colors[band + 1], place - band);
        return Color.Bytes(Mix(from.R, to.R), Mix(from.G, to.G), Mix(from.B, to.B));

        int Mix(int a, int b) => (int)(a + (b - a) * blend);
    }

    /// <summary>Maps <paramref name="x1"/> from the range a1..b1 onto a2..b2, and no further than its ends.</summary>
    public static float GetLinearValueSimilarTo(float a1, float b1, float a2, float b2, float x1) =>
        a1 == b1 ? a2 : a2 + (b2 - a2) * Math.Clamp((x1 - a1) / (b1 - a1), 0, 1);

    /// <summary>
    /// A number in a few characters, such as 999, 1.5K, 12K or 2.5M, in the player's own number format.
    /// </summary>
    public static string BigIntToString(long v) => v switch
    {
        < 1_000 => v.ToString(CultureInfo.CurrentCulture),
        < 10_000 => $"{v / 1e3:N1}K",
        < 1_000_000 => $"{v / 1_000}K",
        < 10_000_000 => $"{v / 1e6:N1}M",
        _ => $"{v / 1_000_000}M",
    };
}
