using NewBullet = Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Playtest.Driving;

/// <summary>A real game whose waves have been called off, so that the ship meets only what is put before it.</summary>
internal sealed partial class FiringRange : IDisposable
{
    /// <summary>Late enough for enemies to have hit points worth dividing.</summary>
    private const int MissionForEnemies = 12;

    /// <param name="game">One in which play has begun.</param>
    public FiringRange(GameDriver game)
    {
        Game = game;
        GameManager.Instance.Cancel(GameManager.Instance.AddTime);
        (CircleSpawner.Instance.isEarlyGame, CircleSpawner.Instance.bonusDropChance) = (false, 0);
        CallOffWaves();
        game.Step();
    }

    /// <summary>The names of all main guns, for <see cref="Open(string, GameSetup?)"/>.</summary>
    public static IReadOnlyList<string> Guns { get; } =
    [
        .. ShipCatalogue.Designs.Keys.Select(ship => ship.ToString()),
        .. Prototypes.Scenes.Select(scene => scene.Name),
    ];

    public GameDriver Game { get; }

    public Player Ship { get; } = GameManager.Instance.player1;

    /// <summary>The plain bullets in flight.</summary>
    public IEnumerable<Bullet> Bullets => BulletManager.Instance.pool.Out.Cast<Bullet>();

    /// <summary>The bullets in flight that have behaviours of their own.</summary>
    public IEnumerable<NewBullet.Bullet> Ordnance =>
        Game.App.Pools.OfType<Pool<NewBullet.Bullet>>().SelectMany(pool => pool.Out).Cast<NewBullet.Bullet>();

    public IEnumerable<WeaponType> Running =>
        WeaponManager.Instance.activatingWeapons.Select(weapon => weapon.weaponType);

    public static FiringRange Open(SHIP_TYPE ship = SHIP_TYPE.STING, GameSetup? setup = null) =>
        new(GameDriver.InMission(mission: 0, ship, setup));

    /// <summary>
    /// Opens it with the gun of a ship, by its <see cref="SHIP_TYPE"/>'s name, or of a prototype, by its scene's.
    /// </summary>
    public static FiringRange Open(string gun, GameSetup? setup = null)
    {
        if (Enum.TryParse<SHIP_TYPE>(gun, out var ship))
        {
            return Open(ship, setup);
        }

        setup ??= new GameSetup();
        var game = GameDriver.Launch(setup with { DeveloperScene = gun, Save = TypicalSave.SkipTutorial + setup.Save });
        game.WaitUntil(() => GameManager.Instance is { state: GAME_STATE.PLAY }, "the start of play");
        return new FiringRange(game);
    }

    /// <summary>Opens it for watching enemies: the ship neither fires nor can be hurt.</summary>
    public static GameDriver OpenUnarmed(GameSetup? setup = null, int mission = MissionForEnemies)
    {
        var range = new FiringRange(GameDriver.InMission(mission, setup: setup));
        range.Ship.MakeSafeForGood();
        WeaponManager.Instance.DeactivateAllWeapons();

        // The last shots have to leave the screen.
        range.Game.Wait(2);
        return range.Game;
    }

    /// <summary>Sets the ship's health, and with it its gun's level, and its damage upgrades.</summary>
    public void Tune(int level, int damageLevel = 0)
    {
        Ship.maxHealth = Math.Max(Ship.maxHealth, level);
        Ship.myShipUpgradeData.damageLv = damageLevel;
        (Ship.xDamage, Ship.health) = (0, level);
    }

    /// <summary>
    /// The damage per second that a target of a large circle's size takes, in units of the ship's damage factor.
    /// </summary>
    public float MeasureFirepower(float seconds = 21)
    {
        var dummy = AddDummy(new Vector2(0, 4.5f), radius: 0.75f);
        Game.Wait(2);
        dummy.Hits.Clear();
        Game.Wait(seconds);
        Clear();
        return dummy.Hits.Sum() / seconds / Ship.baseDamage;
    }

    /// <summary>Drops a pick-up on the ship and waits until it is collected.</summary>
    public void PickUp(NewBooster booster)
    {
        BonusManager.Instance.Drop(booster, Ship.Node.Position);
        Game.WaitUntil(() => BonusManager.Instance.bonusOnScreen == 0, $"the pick-up of {booster}", seconds: 0.5);
    }

    public void HoldFire() => WeaponManager.Instance.DeactivateWeapon(Ship.myBaseWeapon);

    /// <summary>Plays until something is so, or the time is up.</summary>
    public bool Sees(Func<bool> condition, double seconds = 3)
    {
        for (var deadline = Clock.RealNow + seconds; Clock.RealNow < deadline && !condition();)
        {
            Game.Step();
        }

        return condition();
    }

    /// <summary>Kills the ship and takes the free revive, up to the start of its count-down.</summary>
    public void DieAndAskForRevive()
    {
        Prefs.SetInt(Const.TUT_REVIVE, 0);
        Ship.TakeDamage(Ship.health);
        Game.Press("FreeRevive");
    }

    public void DieAndRevive()
    {
        DieAndAskForRevive();
        Game.WaitUntil(() => GameManager.Instance.state == GAME_STATE.PLAY, "the revival");
    }

    public void Dispose() => Game.Dispose();
}
