namespace Ringfall.Game.Bosses.Frame;

/// <summary>A row in the table of what a boss may do next.</summary>
public readonly record struct Choice(int Weight, Action Act)
{
    /// <summary>One of the actions, each as likely as its share of the weights.</summary>
    public static Action Draw(Choice[] table)
    {
        var left = Rng.Below(0, table.Sum(static row => row.Weight));
        var index = 0;
        while ((left -= table[index].Weight) >= 0)
        {
            index++;
        }

        return table[index].Act;
    }
}
