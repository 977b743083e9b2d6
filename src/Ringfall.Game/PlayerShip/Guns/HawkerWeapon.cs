using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>A tight fan of shells, and a pair of rockets whenever the racks have been reloaded.</summary>
public sealed class HawkerWeapon() : HeavyGun(levelsPerBullet: 10)
{
    public required BulletTemplate<RocketBullet> rocket;

    /// <summary>The left rack and the right.</summary>
    public required Node gun1, gun2;

    /// <summary>Seconds that reloading takes.</summary>
    public float timeSendBoom = 5;

    /// <summary>Whether the racks are loaded.</summary>
    public bool canSendBoom = true;

    /// <summary>Whether reloading has begun.</summary>
    public bool countdown;

    protected override BulletTemplate OwnBullet => rocket;

    /// <summary>Reloading is over.</summary>
    public void CountDownTime() => canSendBoom = true;

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Fire(Muzzle, Fanned(i, spacing: 2.2f));
        }

        if (canSendBoom)
        {
            canSendBoom = countdown = false;
            rocket.Take(gun1.Position, facing: 105).Init(Speed, ShipDamage);
            rocket.Take(gun2.Position, facing: 75).Init(Speed, ShipDamage);
        }
        else if (!countdown)
        {
            countdown = true;
            After(timeSendBoom, CountDownTime);
        }
    }
}
