/*
 * The constructor builds the whole card under the given parent and exposes, as get-only
 * properties, the parts that its owner fills or recolours later. It knows nothing of a Quest: task
 * and count start empty, and accent is only the starting colour of rim, picture and bar.
 */
namespace Ringfall.Game.UI.Quests;

/// <summary>The layout of a quest, daily or not: a picture, the task over its bar, and the rewards.</summary>
internal sealed class QuestCard
{
    public const float Height = 108;

    private const float TaskLeft = 78;
    /// <summary>
    /// Shared by the task, its box, the bar and the count, which keeps them aligned; the column
    /// ends at 78 + 244 = 322.
    /// </summary>
    private const float TaskWidth = 244;
    private const float RewardWidth = 102;

    public QuestCard(Node parent, Color accent)
    {
        Root = parent.AddCard("Card", Theme.ContentWidth, Height);
        Rim = Root.AddPiece("outline", Theme.ContentWidth, Height, accent);
        var socket = Root.AddWell("Socket", 56, 56).At(Anchor.Left, Theme.Gap);
        Picture = socket.AddIcon("quest", size: 38, accent);

        // At this size the longest task fits in two lines.
        var lettering = Theme.Label with { Size = Theme.Small.Size };
        Task = Root.AddParagraph("", lettering, TaskWidth, TextAlign.Left).At(Anchor.Left, TaskLeft, 22);
        Task.Node.Get<Box>()!.Size = new Vector2(TaskWidth, 48);
        Bar = Root.AddBar("Progress", TaskWidth, accent, height: 12);
        // Bar is a child of its track, so the track is what gets placed, and the count hangs from
        // it and moves along.
        var track = Bar.Node.Parent!.At(Anchor.Left, TaskLeft, -11);
        Count = track.AddLabel("", Theme.Caption, TaskWidth, TextAlign.Left).At(0, -20);

        var purse = Root.AddWell("Rewards", RewardWidth, Height - 20).At(Anchor.Right, -10);
        var rewards = purse.AddColumn("Amounts", gap: 10);
        Gold = rewards.AddPrice("Gold", Theme.Label.In(Theme.Gold));
        Rank = rewards.AddAmount("Rank", "rank", Theme.Label.In(Theme.Rank));
        // Belongs to the well and not to the column, so it is not laid out as a third row under
        // the amounts.
        Coins = purse.AddCoinBurst();
    }

    public Node Root { get; }

    public Image Rim { get; }

    public Image Picture { get; }

    public Text Task { get; }

    public Image Bar { get; }

    public Text Count { get; }

    public Text Gold { get; }

    public Text Rank { get; }

    public Particles Coins { get; }
}
