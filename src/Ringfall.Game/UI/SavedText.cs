using System.Globalization;
using System.Numerics;

namespace Ringfall.Game.UI;

/// <summary>Reads the fields of the saves that are kept as plain text, the same way in every culture.</summary>
internal static class SavedText
{
    public static bool TryNumber<T>(string field, T min, T max, out T number)
        where T : struct, IBinaryInteger<T> =>
        T.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number)
        && number >= min
        && number <= max;

    public static bool TryDate(string field, string format, out DateTime date) =>
        DateTime.TryParseExact(field, format, CultureInfo.InvariantCulture, DateTimeStyles.None, out date);
}
