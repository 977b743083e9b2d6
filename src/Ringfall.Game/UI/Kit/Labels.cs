namespace Ringfall.Game.UI.Kit;

/// <summary>Texts in the theme's styles. One that is given a width shrinks rather than outgrow it.</summary>
public static class Labels
{
    public static Text AddLabel(
        this Node parent, string content, TextStyle style, float width = 0, TextAlign align = TextAlign.Centre) =>
        parent.AddBox("Label", width, 0).Add(new Text
        {
            Content = content,
            Size = style.Size,
            Style = style.Weight,
            Color = style.Color,
            Spacing = style.Spacing,
            Outline = style.Outline,
            Align = align,
        });

    /// <summary>Running text that breaks into lines and is as tall as they need.</summary>
    public static Text AddParagraph(
        this Node parent, string content, TextStyle style, float width, TextAlign align = TextAlign.Centre)
    {
        var text = parent.AddLabel(content, style, width, align);
        text.Wrap = true;
        return text;
    }

    /// <summary>An icon and a figure side by side. What is returned is the figure, whose parent is the pair.</summary>
    public static Text AddAmount(this Node parent, string name, string icon, TextStyle style, Color? iconTint = null)
    {
        var row = parent.AddRow(name, gap: style.Size * 0.35f);
        row.AddIcon(icon, style.Size * 1.2f, iconTint);
        return row.AddLabel("0", style);
    }

    /// <summary>A coin and a figure; see <see cref="AddAmount"/>.</summary>
    public static Text AddPrice(this Node parent, string name, TextStyle? style = null) =>
        parent.AddAmount(name, "coin", style ?? Theme.Value.In(Theme.Gold));

    /// <summary>
    /// The strip along the top of a menu, with the player's gold on the left and rank on the right.
    /// </summary>
    public static (Text Gold, Text Rank) AddWallet(this Node parent)
    {
        var purse = parent.AddBox("Gold", 168, Theme.PillHeight).Backed("pill").At(Anchor.Left);
        purse.AddIcon("coin", 32).At(Anchor.Left, 7);
        var gold = purse.AddLabel("0", Theme.Value.In(Theme.Gold), width: 108, TextAlign.Left).At(Anchor.Left, 47);

        var badge = parent.AddBox("Rank", 156, Theme.PillHeight).Backed("pill").At(Anchor.Right);
        badge.AddIcon("rank", 32).At(Anchor.Left, 8);
        badge.AddLabel("RANK", Theme.Caption.In(Theme.Rank)).At(Anchor.Left, 46);
        var rank = badge.AddLabel("0", Theme.Value, width: 46).At(Anchor.Right, -10);
        return (gold, rank);
    }
}
