using System.Globalization;

namespace Ringfall.Game.Enemies;

/// <summary>The number on an enemy. It stays upright however the enemy turns, and shrinks to stay inside it.</summary>
public sealed class HpLabel : Script
{
    private const long EveryNumberItsOwnTextBelow = 10_000;

    // Numbers change with every hit, so each text is made only once, for the number format it was made in.
    private static readonly Dictionary<long, string> Texts = [];
    private static CultureInfo textsCulture = CultureInfo.InvariantCulture;

    public required Text Text { get; init; }

    public static HpLabel AddTo(Node enemy)
    {
        var node = enemy.Child("Label");
        var text = node.Add(new Text { Size = 0.4f, Style = FontStyle.Bold, Order = 2 });
        return node.Add(new HpLabel { Text = text });
    }

    public void Show(double hp)
    {
        if (!Equals(CultureInfo.CurrentCulture, textsCulture))
        {
            Texts.Clear();
            textsCulture = CultureInfo.CurrentCulture;
        }

        var key = SameTextAs((long)Math.Ceiling(hp));
        if (!Texts.TryGetValue(key, out var text))
        {
            Texts[key] = text = GameManager.BigIntToString(key);
        }

        Text.Content = text;
    }

    /// <summary>A small enemy gives more of itself to its number, to keep it legible.</summary>
    public void FitInside(float diameter)
    {
        Text.Size = 0.33f * diameter + 0.07f;
        Text.Area = new Vector2(0.56f * diameter + 0.05f, 0);
    }

    protected override void OnLateFrame()
    {
        if (Node.Rotation != 0)
        {
            Node.Rotation = 0;
        }
    }

    /// <summary>
    /// One number that has the same short text as <paramref name="value"/>, so that a few texts serve millions of
    /// hit points. A short text shows whole thousands, tenths of millions or whole millions, and whether it cuts or
    /// rounds, it changes only at a multiple of half that step: every number strictly between two such multiples
    /// reads alike, and one of them stands for all.
    /// </summary>
    private static long SameTextAs(long value)
    {
        if (value < EveryNumberItsOwnTextBelow)
        {
            return value;
        }

        long halfStep = value switch
        {
            < 1_000_000 => 500,
            < 10_000_000 => 50_000,
            _ => 500_000,
        };
        return value % halfStep == 0 ? value : value - value % halfStep + 1;
    }
}
