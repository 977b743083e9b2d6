namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>The Energy Shield.</summary>
public sealed class Shield() : DefenseBooster(WeaponType.SHIELD, Protection.Shield);
