namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>Where one kind of upgrade stands on a ship, and the gold and rank that its next level takes.</summary>
public readonly record struct UpgradeOffer(int Level, int HighestLevel, int Gold, int Rank)
{
    public bool IsMaxed => Level >= HighestLevel;

    public bool CanBuy => !IsMaxed && PlayerData.Instance.gold >= Gold && PlayerData.Instance.rank >= Rank;
}
