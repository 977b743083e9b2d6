/*
 * Mounts a two-barrelled gun on the turret and fires a circle from each muzzle. AddTo builds the
 * animator and its clips; a trigger starts a clip, which calls Attack once its charge is done.
 * SpiderBoss2 triggers the patrol fire and the stowing, while Spider2Clips triggers single shots
 * ahead of time by ChargeSeconds.
 */
namespace Ringfall.Game.Bosses.Roster.Spider2;

/// <summary>
/// Arachnode's gun, whose circles rebound off both walls. Its animator fires it: "start" over and over, "attack" once,
/// and "move" stows it.
/// </summary>
public sealed class SpiderGun : Component
{
    /// <summary>From a trigger to the shot.</summary>
    public const float ChargeSeconds = 0.3f;

    private const float ShotSpeed = 4;

    public required Animator myAnim;

    /// <summary>The muzzles. Each fires along its own right.</summary>
    public required Node[] firePos;

    public required SoundClip sfx;

    public static SpiderGun AddTo(Spider2Rig rig)
    {
        // Must exist before the clips, which bind to gun.Attack.
        var gun = rig.Turret.Add(new SpiderGun
        {
            myAnim = rig.Turret.Add(new Animator { BlendSeconds = 0.1f }),
            firePos = [Muzzle(x: -0.37f, heading: -114), Muzzle(x: 0.37f, heading: -66)],
            sfx = rig.Sound("shot"),
        });
        var stowed = new Clip("move", seconds: 0.4f).Move(rig.Barrels, (0, 0, 0), (0.4f, -0.08f, 0.2f));
        gun.myAnim.StartWith(stowed)
            .Add(Shot("start", seconds: 0.8f), loop: true)
            .Add(Shot("attack", seconds: 0.6f), then: stowed.Name);
        return gun;

        Node Muzzle(float x, float heading)
        {
            var muzzle = rig.Turret.Child("Muzzle", x, -0.7f);
            // With the turret level, the headings slant 24 degrees either side of straight down
            // (-90). Turning the turret by 24 brings the left one from -114 to -90.
            muzzle.LocalRotation = heading;
            return muzzle;
        }

        Clip Shot(string name, float seconds) => new Clip(name, seconds)
            .Thrust(rig.Barrels, ChargeSeconds + 0.08f, back: (0.02f, -0.05f), through: (-0.07f, 0.16f))
            .Charge(rig.MuzzleGlow, ChargeSeconds, linger: 0.2f)
            .At(ChargeSeconds, gun.Attack);
    }

    public void Attack()
    {
        SoundManager.Instance.PlaySfxRewind(sfx);
        var waves = CircleSpawner.Instance;
        // Position and heading are read at each shot, so the circles follow the turret as it
        // turns.
        foreach (var muzzle in firePos)
        {
            var circle = BossCircle.Throw(muzzle.Position, size: 0.8f, waves.GetRandomHP(), CircleOrbit.ZL, ShotSpeed);
            circle.isRefected = true;
            circle.myBody.Velocity = muzzle.Right * ShotSpeed;
        }
    }
}
