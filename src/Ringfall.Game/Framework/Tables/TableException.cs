namespace Ringfall.Game.Framework.Tables;

/// <summary>A table is malformed. The message tells its author where, on one line.</summary>
public sealed class TableException(string table, string row, string column, string fault)
    : Exception($"Table \"{table}\", row {row}, column \"{column}\": {fault}.")
{
    /// <summary>Throws unless the table has at least <paramref name="count"/> rows.</summary>
    public static void ThrowIfShort(List<TableRow> rows, int count, string table, string column)
    {
        if (rows.Count < count)
        {
            throw new TableException(table, $"{rows.Count}", column, $"the row is missing; the table needs {count}");
        }
    }
}
