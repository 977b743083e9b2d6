using NewBullet = Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Playtest.Arsenal;

/// <summary>A real game whose waves have been called off, so that the ship meets only what is put before it.</summary>
internal sealed class FiringRange : IDisposable
{
    /// <param name="game">One in which play has begun.</param>
    public FiringRange(GameDriver game)
    {
        Game = game;
        var (mission, waves) = (GameManager.Instance, CircleSpawner.Instance);
        mission.Cancel(mission.AddTime);
        mission.phaseCap = int.MaxValue;
        waves.StopRoutines();
        (waves.minCircles, waves.bonusDropChance) = (int.MinValue, 0);
        Clear();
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

    /// <summary>Puts up a dummy at an <paramref name="offset"/> from the ship.</summary>
    public Dummy AddDummy(Vector2 offset, float radius = 0.5f, float contactDamage = 0)
    {
        var node = new Node("Dummy", Ship.Node.Position + offset) { Layer = Layer.Enemy };
        var collider = node.Add(new CircleCollider { Radius = radius });
        return Stage.Scene.Adopt(node.Add(new Dummy { Collider = collider, damage = contactDamage }));
    }

    /// <summary>
    /// Puts a scoring circle at an <paramref name="offset"/> from the ship, and waits until it can be hit.
    /// </summary>
    public Circle AddCircle(
        Vector2 offset, int hp, float speed = 0, float size = 1, CircleType type = CircleType.NORMAL)
    {
        var circle = CircleManager.Instance.PopCircle(type, size, Ship.Node.Position + offset);
        circle.Init(hp, CircleOrbit.D, speed, hasReward: true, hasCoin: false, hasBonus: false);
        circle.myCollider.Enabled = false;
        Game.Step();
        circle.myCollider.Enabled = true;
        return circle;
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

    /// <summary>Takes away all targets and pick-ups.</summary>
    public void Clear()
    {
        foreach (var node in Stage.Scene.Subtree().Where(node => node.IsActive))
        {
            node.Get<Dummy>()?.Node.Destroy();
            if (node.Get<Circle>() is { } circle)
            {
                CircleManager.Instance.PushCircle(circle);
            }
            else if (node.Get<Bonus>() is { } bonus)
            {
                BonusManager.Instance.PushBonus(bonus);
            }
        }
    }

    public void Dispose() => Game.Dispose();
}
