/*
 * Groups a flat run of statements under their headings, and checks a whole group for labels that
 * nothing has read.
 */
namespace Ringfall.Bake.Sound.Text;

/// <summary>A heading such as "effect" or "section", and the lines under it.</summary>
internal sealed record Block(Statement Head, List<Statement> Body)
{
    public static List<Block> Split(IEnumerable<Statement> statements, params string[] headings)
    {
        var blocks = new List<Block>();
        foreach (var statement in statements)
        {
            if (headings.Contains(statement.Keyword))
            {
                blocks.Add(new Block(statement, []));
            }
            else if (blocks.Count > 0)
            {
                blocks[^1].Body.Add(statement);
            }
            else
            {
                // Reached only before the first heading, and names just the first of the headings
                // passed; empty input gives an empty list instead.
                throw statement.Error($"expected '{headings[0]}', not '{statement.Keyword}'");
            }
        }

        return blocks;
    }

    /// <summary>
    /// Call this after reading the block: a valid label counts as unknown until it has been asked
    /// for.
    /// </summary>
    public void RejectUnknownLabels()
    {
        Head.RejectUnknownLabels();
        Body.ForEach(line => line.RejectUnknownLabels());
    }
}
