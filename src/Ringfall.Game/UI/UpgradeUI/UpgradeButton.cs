/*
 * Shows the level, value and price of one kind of upgrade for the ship on view, and buys the next
 * level. HandleOnViewShip asks the manager for an offer on each view and stores its gold and rank.
 * Upgrade checks the player against those stored figures and either has the manager refuse or
 * calls Buy. Buy raises the level and charges, but writes no text itself: the figures change when
 * the ship is next viewed.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>One kind of upgrade: where the shown ship stands, and the button that buys the next level.</summary>
public sealed class UpgradeButton : ShipPanel
{
    public required UpgradeType type;

    /// <summary>The ship's present value of this kind.</summary>
    public required Text upgradeText;

    /// <summary>Takes the button's place at the highest level.</summary>
    public required Text maxText;
    public required Text goldText;
    public required Text rankText;

    /// <summary>The two faces of the button: the price, or the rank that must come first.</summary>
    public required Node gold;
    public required Node rank;
    public required Button upgradeButton;
    public required Node notice;
    public required Image levelBar;
    public required Text levelText;
    public required SoundClip sfxUpgrade;
    public int goldRequired;
    public int rankRequired;

    /// <summary>
    /// The last bump of the value, kept so that a quick second purchase can end it.
    /// </summary>
    private Tween? punch;

    public void Upgrade()
    {
        // Comes before the checks, so the explanation appears even when the purchase is refused.
        MoreInfo();
        Feedback.Press($"upgrade_{type}");
        // Rank is checked before gold, so a player short of both is told about the rank, which is
        // also the face the button shows then.
        if (PlayerData.Instance.rank < rankRequired)
        {
            Manager.RefuseForRank();
        }
        else if (PlayerData.Instance.gold < goldRequired)
        {
            Manager.RefuseForGold(goldRequired);
        }
        else
        {
            Buy();
        }
    }

    /// <summary>Explains this kind. The two about health also choose which health the preview shows next.</summary>
    public void MoreInfo() => (Manager.infoText.Content, Manager.isDemoHp) = type switch
    {
        UpgradeType.Damage => ("Increase damage of each bullet", Manager.isDemoHp),
        UpgradeType.Health => ("Increase base HP of your ship", true),
        UpgradeType.MaxHealth => ("Increase maximum HP of your ship", false),
        _ => ("Upgrade the magnet on your ship", Manager.isDemoHp),
    };

    public void ChangeDisplayHp(bool isDemoHp)
    {
        Manager.SetDemoHp(isDemoHp);
        // Views the ship that is already shown, so that the screen is redrawn with the new choice.
        Manager.ViewShip(Manager.currentShip);
    }

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        if (!s.unlocked)
        {
            return;
        }

        // The price and rank are kept for Upgrade, which may run long after this view.
        var offer = UpgradeManager.GetOffer(Manager.currentShip, type);
        (goldRequired, rankRequired) = (offer.Gold, offer.Rank);
        // Turns stored levels into the values shown: damage level 3 gives 130 percent, health
        // level 0 gives 1, and health limit level 5 gives 45.
        upgradeText.Content = type switch
        {
            UpgradeType.Damage => Figures.Percent((s.damageLv * 10) + 100),
            UpgradeType.Health => Figures.Plain(s.hpLv + 1),
            UpgradeType.MaxHealth => Figures.Plain(s.hpLimitLv + 40),
            _ => $"Lv {s.magnetLv}",
        };
        levelText.Content = $"{offer.Level}/{offer.HighestLevel}";
        // Ends a fill still under way, or two tweens would pull the bar to different levels.
        levelBar.Node.KillTweens();
        // Level 3 of 10 fills 0.3 of the bar. Without the cast, dividing whole numbers would give
        // 0 at each level below the highest.
        levelBar.FillTo((float)offer.Level / offer.HighestLevel, seconds: 0.25f);

        upgradeButton.Node.IsShown = !offer.IsMaxed;
        maxText.Node.IsShown = offer.IsMaxed;
        // Exactly one face shows: the price once the rank is reached, otherwise the rank.
        gold.IsShown = PlayerData.Instance.rank >= rankRequired;
        rank.IsShown = !gold.IsShown;
        rankText.Content = Figures.Plain(rankRequired);
        ShowPrice(goldText, goldRequired);
        notice.IsShown = offer.CanBuy;
    }

    private void Buy()
    {
        var ship = Manager.currentShipData;
        // Each arm raises a level as its side effect, and the discard lets the switch stand as a
        // statement. A type not named here raises the magnet.
        _ = type switch
        {
            UpgradeType.Damage => ++ship.damageLv,
            UpgradeType.Health => ++ship.hpLv,
            UpgradeType.MaxHealth => ++ship.hpLimitLv,
            _ => ++ship.magnetLv,
        };
        // Still the price from the last view, so it is that of the level just bought and not of
        // the next.
        UpgradeManager.Charge(goldRequired, "Upgrade");
        UpgradeEffect.Instance.PlayEffect(type);
        SoundManager.Instance.PlaySfxRewind(sfxUpgrade);
        // Brings the text back to its resting size first; otherwise a second punch would start
        // from an enlarged one.
        punch?.Complete();
        punch = upgradeText.Node.Punch(amount: 0.4f, seconds: 0.25f);
    }
}
