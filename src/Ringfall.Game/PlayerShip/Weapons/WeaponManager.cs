namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>
/// Switches the ship's weapons on and off as boosters come and go, and keeps apart those that exclude each other.
/// </summary>
public sealed class WeaponManager : SceneSingleton<WeaponManager>
{
    /// <summary>The booster weapons, one of each type.</summary>
    public required Weapon[] weapons;

    /// <summary>The booster weapons and the main gun.</summary>
    public readonly SortedDictionary<WeaponType, Weapon> weaponList = [];

    /// <summary>Those that are running, oldest first.</summary>
    public readonly List<Weapon> activatingWeapons = [];

    /// <summary>The tier of the latest booster.</summary>
    public int lastValue;

    public required SoundClip sfxMissle;

    public static WeaponCategory GetWeaponCatergory(WeaponType type) => type switch
    {
        WeaponType.BASE_WEAPON or WeaponType.DIVIDED_RAY or WeaponType.LASER => WeaponCategory.MAIN,
        WeaponType.SAW or WeaponType.SHIELD => WeaponCategory.DEFENSE,
        >= WeaponType.ROTATE and < WeaponType.NONE => WeaponCategory.SUPPORT,
        _ => WeaponCategory.NONE,
    };

    /// <summary>Seconds; 0 for what has no timer.</summary>
    public static float GetBonusDuration(WeaponType type) => type switch
    {
        WeaponType.ROTATE or WeaponType.DIVIDED_RAY or WeaponType.LASER => 6,
        WeaponType.MAX_WEAPON or WeaponType.SLOW_WEAPON => 6,
        WeaponType.SAW or WeaponType.SHIELD or WeaponType.X_DAMAGE or WeaponType.X_POINT or WeaponType.MAGNET => 8,
        _ => 0,
    };

    public static WeaponType BonusTypeToWeaponType(NewBooster b) => BoosterKind.Of(b).Weapon;

    public void Register(Weapon weapon)
    {
        weapon.Init();
        weaponList[weapon.weaponType] = weapon;
    }

    /// <summary>Starts a weapon in place of any that it excludes, or rewinds it if it is running.</summary>
    public void ActivateWeapon(WeaponType type)
    {
        if (!weaponList.TryGetValue(type, out var weapon))
        {
            return;
        }

        if (type == WeaponType.ONE_SHOT)
        {
            weapon.Activate();
        }
        else if (activatingWeapons.Contains(weapon))
        {
            weapon.Rewind();
        }
        else
        {
            MakeRoomFor(type);
            weapon.Activate();
            activatingWeapons.Add(weapon);
        }
    }

    public void DeactivateWeapon(Weapon w)
    {
        w.Remove();
        activatingWeapons.Remove(w);
    }

    /// <summary>Switches everything off, the main gun included.</summary>
    public void DeactivateAllWeapons()
    {
        foreach (var weapon in weaponList.Values)
        {
            weapon.Remove();
        }

        activatingWeapons.Clear();
    }

    /// <summary>A weapon's time is up. If it stood in for the main gun, that comes back.</summary>
    public void OnWeaponExpire(WeaponType type)
    {
        if (GetWeaponCatergory(type) == WeaponCategory.MAIN)
        {
            ActivateWeapon(WeaponType.BASE_WEAPON);
        }

        activatingWeapons.Remove(weaponList[type]);
    }

    public void HandleOnGameStart() => ActivateWeapon(WeaponType.BASE_WEAPON);

    public void HandlePlayerDead() => DeactivateAllWeapons();

    public void HandlePlayerGetBonus(Player p, NewBooster b)
    {
        var kind = BoosterKind.Of(b);
        if (kind.Weapon == WeaponType.NONE)
        {
            return;
        }

        lastValue = kind.Tier;
        if (b is NewBooster.Rocket or NewBooster.HomingMissle)
        {
            SoundManager.Instance.PlaySfxNoRewind(sfxMissle);
        }

        ActivateWeapon(kind.Weapon);
    }

    protected override void OnFirstFrame()
    {
        if (GameManager.Instance.player1 is not { } ship)
        {
            return;
        }

        foreach (var weapon in weapons)
        {
            Register(ship.Node.Adopt(weapon));
        }

        var events = GameEventManager.Instance;
        events.GameStart += HandleOnGameStart;
        events.PlayerDead += HandlePlayerDead;
        events.PlayerGetBonus += HandlePlayerGetBonus;
    }

    private void MakeRoomFor(WeaponType type)
    {
        for (var i = activatingWeapons.Count - 1; i >= 0; i--)
        {
            var running = activatingWeapons[i];
            running.CheckNewWeapon(type);
            if (!running.isCompatible)
            {
                DeactivateWeapon(running);
            }
        }
    }
}
