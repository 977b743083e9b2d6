namespace Ringfall.Game.Framework.Tables;

/// <summary>
/// Turns a table's text into rows. The first line names the columns, ";" parts the cells, and a row whose first cell
/// is empty is skipped, so a line that begins with ";" is a comment. The table's name is for error messages.
/// </summary>
public static class CSVReader
{
    /// <summary>Parts the cells of a row.</summary>
    private const char SPLIT_RE = ';';

    /// <summary>Trimmed from both ends of every cell.</summary>
    private const char TRIM_CHARS = '"';

    /// <summary>Stands for a space inside a cell.</summary>
    private const char space = '|';

    /// <summary>Each of these ends a row.</summary>
    private static readonly char[] LINE_SPLIT_RE = ['\n', '\r'];

    private static readonly char[] WordBreaks = [.. LINE_SPLIT_RE, ' '];

    /// <summary>Reads a table in which a space ends a row too, and "|" stands for a space.</summary>
    public static List<TableRow> ReadStringData(string? data, string table = "text") =>
        ReadRows(data, table, WordBreaks, CleanSpaced);

    /// <summary>Reads a table whose cells may hold spaces, written plainly or as "|".</summary>
    public static List<TableRow> ReadStringDataType(string? data, string table = "text") =>
        ReadRows(data, table, LINE_SPLIT_RE, CleanSpaced);

    /// <summary>Reads the table at a resource path, leaving "|" as it is. A missing table has no rows.</summary>
    public static List<TableRow> Read(string path) => ReadRows(Assets.Text(path), path, LINE_SPLIT_RE, Clean);

    /// <summary>Maps each row's first cell to its second, which is empty where the row has none.</summary>
    public static Dictionary<string, string> ReadKeyValue(string? data)
    {
        var map = new Dictionary<string, string>();
        foreach (var (cells, _) in Split(data, LINE_SPLIT_RE).Skip(1).Where(row => row.Cells[0] != ""))
        {
            map[CleanSpaced(cells[0])] = cells.Length > 1 ? CleanSpaced(cells[1]) : "";
        }

        return map;
    }

    private static List<TableRow> ReadRows(string? data, string table, char[] rowBreaks, Func<string, string> clean)
    {
        var rows = new List<TableRow>();
        string[]? columns = null;
        foreach (var (cells, line) in Split(data, rowBreaks))
        {
            if (columns is null)
            {
                columns = cells;
            }
            else if (cells[0] != "")
            {
                var named = new Dictionary<string, string>();
                foreach (var (column, cell) in columns.Zip(cells))
                {
                    named[column] = clean(cell);
                }

                rows.Add(new TableRow(table, rows.Count, line, named));
            }
        }

        return rows;
    }

    private static IEnumerable<(string[] Cells, int Line)> Split(string? data, char[] rowBreaks) =>
        (data ?? "").Split('\n').SelectMany(
            (line, index) => line.Split(rowBreaks).Select(row => (row.Split(SPLIT_RE), index + 1)));

    private static string Clean(string cell) => cell.Trim(TRIM_CHARS);

    private static string CleanSpaced(string cell) => Clean(cell).Replace(space, ' ');
}
