/*
 * Maps each booster to the weapon it switches on, its tier within that weapon, and its icon and
 * texts. The entries sit in one static table, and callers reach them through Of, which falls back
 * to the PowerUp entry instead of returning null. That entry must therefore stay: without it, the
 * fallback lookup would throw. BonusManager takes names, descriptions and icon paths from here,
 * and it calls Of for each NewBooster value when it loads its sprites, so a new enum member
 * without an entry would be shown and described as a power-up.
 */
namespace Ringfall.Game.PlayerShip.PickUps;

/// <summary>What a booster does and how it is presented.</summary>
/// <param name="Weapon">The weapon that it switches on.</param>
/// <param name="Tier">Tells that weapon which of its boosters this is.</param>
/// <param name="Icon">A picture of "boosters/icons".</param>
internal sealed record BoosterKind(WeaponType Weapon, int Tier, string Icon, string Name, string Info)
{
    /// <summary>
    /// Weapon and Tier together identify a booster, so no two entries may share both: Dam50, Dam100
    /// and Dam150 are X_DAMAGE with tiers 0, 1 and 2. Tiers need not follow the enum's order;
    /// ForceWave comes before Rocket there, yet has tier 2 to Rocket's 1. Icons may repeat, as with
    /// the three lasers. A key written twice would not fail, since the later entry silently
    /// replaces the earlier one. Figures in the texts are plain wording and set no effect. PowerUp
    /// has WeaponType.NONE; its health comes from Player.HandlePlayerGetBonus.
    /// </summary>
    private static readonly Dictionary<NewBooster, BoosterKind> Kinds = new()
    {
        [NewBooster.Bomb] = new(WeaponType.ONE_SHOT, Tier: 0, Icon: "bomb",
            "Bomb", "Boom, boom, boom"),
        [NewBooster.Magnet] = new(WeaponType.MAGNET, Tier: 0, Icon: "magnet",
            "Magnet", "Pull coins to your ship"),
        [NewBooster.Slow] = new(WeaponType.SLOW_WEAPON, Tier: 0, Icon: "icy",
            "Icy Bullets", "Slow movements of hit circles"),
        [NewBooster.PointX2] = new(WeaponType.X_POINT, Tier: 0, Icon: "points",
            "Point x2", "Double points earned"),
        [NewBooster.Dam50] = new(WeaponType.X_DAMAGE, Tier: 0, Icon: "damage",
            "Damage + 50%", "Each bullet gets +50% base damage"),
        [NewBooster.WindCutter] = new(WeaponType.DIVIDED_RAY, Tier: 0, Icon: "windcutter",
            "Windcutter", "Replace your default weapon by Windcutter"),
        [NewBooster.Arrowsprayer] = new(WeaponType.DIVIDED_RAY, Tier: 1, Icon: "arrowsprayer",
            "Arrowsprayer", "Replace your default weapon by Arrowsprayer"),
        [NewBooster.HaloOfGod] = new(WeaponType.DIVIDED_RAY, Tier: 2, Icon: "halo",
            "Halo of God", "Replace your default weapon by Halo of God"),
        [NewBooster.ForceWave] = new(WeaponType.ONE_SHOT, Tier: 2, Icon: "force-wave",
            "Force Wave", "Slowly move up and damage enemies on its path"),
        [NewBooster.Rocket] = new(WeaponType.ONE_SHOT, Tier: 1, Icon: "rocket",
            "Rocket", "Send \"Boom\" to the sky"),
        [NewBooster.CyanLaser] = new(WeaponType.LASER, Tier: 0, Icon: "laser",
            "Cyan Laser", "Replace your default weapon by a cyan laser beam"),
        [NewBooster.YellowLaser] = new(WeaponType.LASER, Tier: 1, Icon: "laser",
            "Yellow Laser", "Replace your default weapon by a powerful yellow laser beam"),
        [NewBooster.RedLaser] = new(WeaponType.LASER, Tier: 2, Icon: "laser",
            "Red Laser", "Replace your default weapon by a destructive red laser beam"),
        [NewBooster.ForceChain] = new(WeaponType.ONE_SHOT, Tier: 4, Icon: "chain",
            "Force Chain", "Trap up to 3 circles, make them stop then \"Boom\""),
        [NewBooster.CyanRotor] = new(WeaponType.ROTATE, Tier: 0, Icon: "rotor",
            "Cyan Rotor", "Fire a ray of cyan bullets while rotating around your ship"),
        [NewBooster.YellowRotor] = new(WeaponType.ROTATE, Tier: 1, Icon: "rotor",
            "Yellow Rotor", "Fire two rays of yellow bullets while rotating around your ship"),
        [NewBooster.RedRotor] = new(WeaponType.ROTATE, Tier: 2, Icon: "rotor",
            "Red Rotor", "Fire three rays of red bullets while rotating around your ship"),
        [NewBooster.Buzzsaw] = new(WeaponType.SAW, Tier: 0, Icon: "saw",
            "Buzzsaw", "Protect your ship and damage enemies"),
        [NewBooster.HomingMissle] = new(WeaponType.ONE_SHOT, Tier: 3, Icon: "homing",
            "Homing Missles", "Fire up to 3 missles which follow targets then \"Boom\""),
        [NewBooster.MaxWeapon] = new(WeaponType.MAX_WEAPON, Tier: 0, Icon: "max-weapon",
            "Max Weapon", "Make your ship get its full power"),
        [NewBooster.Shield] = new(WeaponType.SHIELD, Tier: 0, Icon: "shield",
            "Energy Shield", "Protect your ship"),
        [NewBooster.Dam100] = new(WeaponType.X_DAMAGE, Tier: 1, Icon: "damage",
            "Damage + 100%", "Each bullet gets +100% base damage"),
        [NewBooster.Dam150] = new(WeaponType.X_DAMAGE, Tier: 2, Icon: "damage",
            "Damage + 150%", "Each bullet gets +150% base damage"),
        [NewBooster.PointX3] = new(WeaponType.X_POINT, Tier: 1, Icon: "points",
            "Point x3", "Triple points earned"),
        [NewBooster.PointX4] = new(WeaponType.X_POINT, Tier: 2, Icon: "points",
            "Point x4", "Fourfold points earned"),
        [NewBooster.PowerUp] = new(WeaponType.NONE, Tier: 0, Icon: "power-up",
            "Power Up", "Increase health and power of your ship"),
    };

    /// <summary>A number that stands for no booster counts as a power-up.</summary>
    public static BoosterKind Of(NewBooster booster) => Kinds.GetValueOrDefault(booster) ?? Kinds[NewBooster.PowerUp];
}
