namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>The guns of the later ships: a few strong bullets, which carry the damage bonus as a percentage.</summary>
/// <param name="levelsPerBullet">How many levels it takes to add a bullet to the volley.</param>
public abstract class HeavyGun(int levelsPerBullet) : ShipGun
{
    /// <summary>The volleys of the present round.</summary>
    private int counter;

    protected sealed override bool FiresInPhysicsSteps => true;

    protected sealed override bool CarriesBonusAsPercent => true;

    protected float Speed => firingData.bulletSpeed;

    /// <summary>The ship's whole damage factor, for a shot whose strength does not depend on the level.</summary>
    protected float ShipDamage => myPlayer.myShipData.baseDamage * (1 + percentDamageBonus / 100f);

    protected sealed override int BulletsPerVolley(int level) => level / levelsPerBullet + 1;

    /// <summary>The facing of bullet <paramref name="index"/> when the volley is an even fan.</summary>
    protected float Fanned(int index, float spacing) => FanAngle(index, firingData.maxRays, spacing);

    /// <summary>Counts a volley, and tells whether it is the last of a round of <paramref name="length"/>.</summary>
    protected bool EndsRound(int length) => (counter = (counter + 1) % length) == 0;
}
