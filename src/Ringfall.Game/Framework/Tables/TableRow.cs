using System.Globalization;

namespace Ringfall.Game.Framework.Tables;

/// <summary>
/// One row of a table. Numbers read the same on every device, and a cell that is missing or is not what was asked for
/// throws a <see cref="TableException"/>. Bounds include both ends.
/// </summary>
/// <param name="index">The row's place among the rows, from 0.</param>
/// <param name="line">Its line in the file, from 1.</param>
public sealed class TableRow(string table, int index, int line, IReadOnlyDictionary<string, string> cells)
{
    public bool Has(string column) => cells.ContainsKey(column);

    public string Text(string column) =>
        cells.TryGetValue(column, out var cell) ? cell : throw Error(column, "the cell is missing");

    public int Int(string column, int min = int.MinValue, int max = int.MaxValue) =>
        ParseInt(column, Text(column), min, max);

    public float Float(string column, float min = float.MinValue, float max = float.MaxValue)
    {
        var cell = Text(column);
        if (!float.TryParse(cell, NumberStyles.Float, CultureInfo.InvariantCulture, out var value))
        {
            throw Error(column, $"\"{cell}\" is not a number");
        }

        return value >= min && value <= max ? value : throw Error(column, $"{cell} is out of range");
    }

    /// <summary>A member of an enumeration, by its name or its number.</summary>
    public T Enum<T>(string column)
        where T : struct, Enum
    {
        var cell = Text(column);
        return System.Enum.TryParse<T>(cell, out var value) && System.Enum.IsDefined(value)
            ? value
            : throw Error(column, $"\"{cell}\" is not a {typeof(T).Name}");
    }

    /// <summary>Two whole numbers joined by "_": the column's cell, or a <paramref name="piece"/> of it.</summary>
    public (int First, int Second) Pair(string column, string? piece = null)
    {
        piece ??= Text(column);
        return piece.Split('_', StringSplitOptions.RemoveEmptyEntries) is [var first, var second]
            ? (ParseInt(column, first, 0, int.MaxValue), ParseInt(column, second, 0, int.MaxValue))
            : throw Error(column, $"\"{piece}\" is not two numbers joined by \"_\"");
    }

    /// <summary>The exception to throw for a fault that only this table's reader can see.</summary>
    public TableException Error(string column, string fault) => new(table, $"{index} (line {line})", column, fault);

    private int ParseInt(string column, string text, int min, int max)
    {
        if (!int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value))
        {
            throw Error(column, $"\"{text}\" is not a whole number");
        }

        return value >= min && value <= max ? value : throw Error(column, $"{text} is out of range");
    }
}
