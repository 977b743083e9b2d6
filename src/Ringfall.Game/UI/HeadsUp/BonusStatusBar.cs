namespace Ringfall.Game.UI.HeadsUp;

/// <summary>A column of timers, one for each booster that is running.</summary>
public sealed class BonusStatusBar : Script
{
    public readonly Stack<BonusStatusItem> pool = new();
    public readonly SortedDictionary<NewBooster, BonusStatusItem> activeItem = [];

    /// <summary>The entry that the bar starts with; more are built when it is taken.</summary>
    public BonusStatusItem sample = null!;

    public static BonusStatusBar AddTo(Node parent)
    {
        var bar =
            parent.AddColumn(nameof(BonusStatusBar), gap: 6, width: BonusStatusItem.Size).Add(new BonusStatusBar());
        bar.sample = BonusStatusItem.AddTo(bar);
        return bar;
    }

    public void HandlePlayerGetBonus(Player? player, NewBooster booster)
    {
        var duration = WeaponManager.GetBonusDuration(WeaponManager.BonusTypeToWeaponType(booster));
        if (duration > 0)
        {
            GetItem(booster).Init(booster, duration);
        }
    }

    public void HandlePlayerDead()
    {
        foreach (var item in activeItem.Values)
        {
            item.ForcePush();
        }

        activeItem.Clear();
    }

    /// <summary>The entry that shows a booster, or a free one at the foot of the column.</summary>
    public BonusStatusItem GetItem(NewBooster booster)
    {
        if (!activeItem.TryGetValue(booster, out var item))
        {
            activeItem[booster] = item = pool.TryPop(out var idle) ? idle : BonusStatusItem.AddTo(this);
            item.Node.SiblingIndex = Node.Children.Count;
        }

        return item;
    }

    public void PushItem(BonusStatusItem item)
    {
        activeItem.Remove(item.currentBonus);
        pool.Push(item);
    }

    protected override void OnFirstFrame()
    {
        pool.Push(sample);
        GameEventManager.Instance.PlayerDead += HandlePlayerDead;
        GameEventManager.Instance.PlayerGetBonus += HandlePlayerGetBonus;
    }
}
