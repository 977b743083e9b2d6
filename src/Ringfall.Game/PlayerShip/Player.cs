using System.Globalization;

namespace Ringfall.Game.PlayerShip;

/// <summary>
/// The ship. Its health is also the level of its main gun, so every hit makes it weaker. The menus show it too;
/// there it takes no part in any game.
/// </summary>
public sealed partial class Player : Script
{
    private const int BaseMaxHealth = 40;
    private const int PowerUpHealth = 3;
    private const int TopMagnetLevel = 3;

    // The values at which the colour ramp ends, for the hull and for the bullets.
    private const int ReddestHealth = 60;
    private const int ReddestDamageBonus = 650;

    /// <summary>The ship's damage factor, with its upgrades and any damage booster.</summary>
    public float baseDamage;

    /// <summary>The starting health that the upgrade screen previews.</summary>
    public float baseHp;

    /// <summary>What a kill scores before any point booster.</summary>
    public int shipXPoint;

    public int maxHealth;
    public Color bulletColor = Color.White;
    public required float magnetRadius;

    /// <summary>The muzzle.</summary>
    public required Node firePos;

    /// <summary>The hit circle. It is on exactly while nothing protects the ship: see <see cref="Protect"/>.</summary>
    public required CircleCollider body;

    /// <summary>The reach within which coins and pick-ups are collected.</summary>
    public required CircleCollider bonusBound;

    public required CircleCollider magnetField;
    public required Text healthText;
    public required Picture myRender;
    public required Sprite myBullet;

    /// <summary>Particles in the colour of the hull.</summary>
    public required Particles[] myPars;

    /// <summary>Flames in the colour of the hull.</summary>
    public required Picture[] myFlames;

    /// <summary>Greets every booster that is picked up.</summary>
    public required Particles pickUpFlash;

    /// <summary>The main gun. It needs its ship first, so the template sets it last.</summary>
    public ShipGun myBaseWeapon = null!;

    public ShipData myShipData = null!;
    public ShipUpgradeData myShipUpgradeData = null!;

    /// <summary>The health just before the latest hit.</summary>
    public int lastHealth;

    public int peakHealth;

    private float _xdam;
    private int _xPoint = 1;
    private int _power;
    private int _health;

    public delegate void StatEvent();

    public event StatEvent? xDamageChange;

    public event StatEvent? xPointChange;

    /// <summary>Whether this is the ship of a game, and not one on show in a menu.</summary>
    public bool IsInPlay => GameManager.Instance is { IsAlive: true } game && game.player1 == this;

    /// <summary>The level of the main gun.</summary>
    public int power => _power;

    /// <summary>The damage bonus of the upgrades and the booster together, in whole percent.</summary>
    public int PercentDamageBonus => (int)(xDamage * 100 + myShipUpgradeData.damageLv * 10);

    /// <summary>The damage booster's bonus: 0.5 adds half the ship's own damage.</summary>
    public float xDamage
    {
        get => _xdam;
        set
        {
            _xdam = value;
            baseDamage = myShipData.baseDamage * (1 + 0.1f * myShipUpgradeData.damageLv + value);
            bulletColor = ColorOfDamageBonus(PercentDamageBonus);
            xDamageChange?.Invoke();
        }
    }

    /// <summary>The point booster's score multiplier.</summary>
    public int xPoint
    {
        get => _xPoint;
        set
        {
            _xPoint = value;
            xPointChange?.Invoke();
        }
    }

    /// <summary>
    /// Kept from 0 to <see cref="maxHealth"/>. Every assignment is announced, even one that changes nothing.
    /// </summary>
    public int health
    {
        get => _health;
        set
        {
            var before = _health;
            _health = _power = Math.Clamp(value, 0, maxHealth);
            peakHealth = Math.Max(peakHealth, _health);
            SetColor(GameManager.GetColorByHP(_health, ReddestHealth));
            healthText.Content = _health.ToString(CultureInfo.InvariantCulture);

            var events = GameEventManager.Instance;
            if (_health > before)
            {
                events.OnPlayerGainHealth(this, _health - before);
            }
            else if (_health < before)
            {
                events.OnPlayerLostHealth(this, _health - before);
            }

            events.OnPlayerHealthChanged(this, _health);
        }
    }

    /// <summary>The colour of a bullet that carries a damage bonus; white without one.</summary>
    public static Color ColorOfDamageBonus(int percent) => GameManager.GetColorByHP(percent, ReddestDamageBonus);

    public void SetColor(Color color)
    {
        myRender.Color = color;
        foreach (var flame in myFlames)
        {
            flame.Color = color;
        }

        foreach (var particles in myPars)
        {
            particles.Tint(color);
        }
    }

    /// <summary>Gives a ship on show the stats that its saved upgrades would give it in a game.</summary>
    public void UpdateStat(SHIP_TYPE type)
    {
        TakeStats(type, PlayerData.Instance.shipData[type]);
        baseHp = health;
    }

    public void HandlePlayerGetBonus(Player p, NewBooster nb)
    {
        if (nb == NewBooster.PowerUp)
        {
            health += PowerUpHealth;
        }

        pickUpFlash.Play();
    }

    protected override void OnFirstFrame()
    {
        if (!IsInPlay)
        {
            return;
        }

        var profile = PlayerData.Instance;
        if (PopupManager.Instance.game_style == GAME_STYLE.TRY_SHIP)
        {
            var onLoan = new ShipUpgradeData { damageLv = 50, hpLv = 30, hpLimitLv = 20, magnetLv = TopMagnetLevel };
            TakeStats(profile.selectedTryShip, onLoan);
        }
        else
        {
            TakeStats(profile.selectedShip, profile.shipData[profile.selectedShip]);
        }

        xPoint = 1;
        shipXPoint = myShipData.baseScore + CampaignManager.campaign.id + 1;
        if (myShipUpgradeData.magnetLv > 0)
        {
            magnetRadius = 1 + 0.2f * (Math.Min(myShipUpgradeData.magnetLv, TopMagnetLevel) - 1);
        }

        magnetField.Radius = magnetRadius;
        WeaponManager.Instance.Register(myBaseWeapon);
        GameEventManager.Instance.PlayerGetBonus += HandlePlayerGetBonus;
    }

    protected override void OnDestroyed() => (xDamageChange, xPointChange) = (null, null);

    private void TakeStats(SHIP_TYPE type, ShipUpgradeData levels)
    {
        myShipData = ShipDataManager.Instance.shipData[type];
        myShipUpgradeData = levels;
        xDamage = 0;
        maxHealth = BaseMaxHealth + levels.hpLimitLv;
        health = levels.hpLv + 1;
    }
}
