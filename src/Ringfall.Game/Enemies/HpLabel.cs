namespace Ringfall.Game.Enemies;

/// <summary>The number on an enemy. It stays upright however the enemy turns, and shrinks to stay inside it.</summary>
public sealed class HpLabel : Script
{
    private const long ShownInThousandsFrom = 10_000;

    // Numbers change with every hit, so each text is made only once.
    private static readonly Dictionary<long, string> Texts = [];

    public required Text Text { get; init; }

    public static HpLabel AddTo(Node enemy)
    {
        var node = enemy.Child("Label");
        var text = node.Add(new Text { Size = 0.4f, Style = FontStyle.Bold, Order = 2 });
        return node.Add(new HpLabel { Text = text });
    }

    public void Show(double hp)
    {
        var value = (long)Math.Ceiling(hp);
        value -= value >= ShownInThousandsFrom ? value % 1000 : 0;
        if (!Texts.TryGetValue(value, out var text))
        {
            Texts[value] = text = GameManager.BigIntToString(value);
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
}
