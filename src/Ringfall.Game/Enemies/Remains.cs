/*
 * Static helpers for what enemies leave behind: bursts, coins, boosters, daily items and pieces
 * tossed free. Pieces and add-ons call them directly, and each helper takes what it needs from the
 * scene's managers, so those must exist first.
 */
namespace Ringfall.Game.Enemies;

/// <summary>What a dying enemy leaves behind.</summary>
public static class Remains
{
    /// <summary>A burst, unless the player has chosen plain graphics.</summary>
    public static void Burst(Vector2 position, Color color, float diameter)
    {
        if (PlayerSettingData.Instance.graphic == GRAPHIC_QUALITY.HIGH)
        {
            CircleManager.Instance.SpawnExplodeEffect(position, color).Node.Scale = new Vector2(diameter);
        }
    }

    public static void DropCoins(Vector2 position, int count)
    {
        // A count of zero or less drops nothing, so a caller may pass an empty payout, as a spent
        // purse does.
        for (var i = 0; i < count; i++)
        {
            var coin = CoinManager.Instance.PopCoin();
            coin.Node.Position = position;
            coin.Init();
        }
    }

    public static void DropRandomBooster(Vector2 position) =>
        BonusManager.Instance.Drop(BonusManager.Instance.GetRandomBonusType(), position);

    public static void PerhapsDropDailyItem(Vector2 position)
    {
        var quest = DailyQuestManager.Instance;
        // The roll comes last, so it is drawn only while the quest is active in the main game
        // style.
        if (quest.status == DAILY_QUEST_STATUS.ACTIVE && PopupManager.Instance.game_style == GAME_STYLE.MAIN
            && Rng.Percent() < quest.dropChance)
        {
            var item = DailyItemManager.Instance.PopItem();
            item.Node.Position = position;
            item.Init();
        }
    }

    /// <summary>Tosses up something that has broken out of an enemy, to fall slowly back.</summary>
    public static void Toss(Body body)
    {
        (body.Velocity, body.IsDynamic, body.GravityScale) = (Vector2.Zero, true, 0.2f);
        // The old velocity is cleared first, so this push alone sets the course: sideways either
        // way, and never downward.
        body.AddForce(new Vector2(Rng.Below(-80, 80), Rng.Real(0, 100)));
    }
}
