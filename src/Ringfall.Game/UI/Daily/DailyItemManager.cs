namespace Ringfall.Game.UI.Daily;

/// <summary>The game scene's pool of the day's items.</summary>
public sealed class DailyItemManager : SceneSingleton<DailyItemManager>
{
    private Pool<DailyItem> pool = null!;

    /// <summary>An item that is shown; place it, then call <see cref="DailyItem.Init"/>.</summary>
    public DailyItem PopItem() => pool.Take();

    public void PushItem(DailyItem item) => pool.Return(item);

    protected override void OnCreate()
    {
        var todayIcon = DailyQuestManager.Instance.todaySprite;
        pool = new Pool<DailyItem>(Node, () => DailyItem.Build(todayIcon));
        pool.Fill(1);
    }
}
