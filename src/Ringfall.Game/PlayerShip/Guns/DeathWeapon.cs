using Ringfall.Game.PlayerShip.NewBullet;

namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>
/// A fan of heavy barbs, sickles to both sides, and now and then a blade as wide as most of the field.
/// </summary>
public sealed class DeathWeapon() : HeavyGun(levelsPerBullet: 10)
{
    private const float Spacing = 4;
    private const float Enlargement = 1.15f;

    public required BulletTemplate<ScytheBullet> scythe;

    /// <summary>The left muzzle and the right.</summary>
    public required Node gun1, gun2;

    /// <summary>The look of the side bullets.</summary>
    public required Sprite subBullet;

    /// <summary>Seconds that a new blade takes.</summary>
    public float timeEnableScythe = 5;

    /// <summary>Whether a blade is ready.</summary>
    public bool enableScythe = true;

    /// <summary>Whether the wait for the next blade has begun.</summary>
    public bool countdown;

    protected override BulletTemplate OwnBullet => scythe;

    /// <summary>The wait for the next blade is over.</summary>
    public void CountDownTime() => enableScythe = true;

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            var side = i % 2 == 0 ? -1 : 1;
            var barb = Fire(Muzzle, StraightUp + side * (i - firingData.maxRays / 2) * Spacing);
            barb.myRender.Size = myPlayer.myBullet.WorldSize * Enlargement;
        }

        if (EndsRound(3))
        {
            Fire(gun1.Position, facing: 100, subBullet);
            Fire(gun2.Position, facing: 80, subBullet);
        }

        if (enableScythe)
        {
            enableScythe = countdown = false;
            scythe.Take(Muzzle, StraightUp).Init(Speed, ShipDamage);
        }
        else if (!countdown)
        {
            countdown = true;
            After(timeEnableScythe, CountDownTime);
        }
    }
}
