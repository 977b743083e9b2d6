/*
 * Carries out one of five instant effects, chosen by tier each time the weapon is activated. The
 * bomb explodes at once, while the rocket, wave and missiles are launched as pooled bullets. The
 * chain lasts longer: Lightning ties circles to the tethers, a coroutine waits, and EndChain hides
 * the tethers, which makes each kill the circle it still holds. Deactivating the weapon also ends
 * the chain.
 */
namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>The five boosters that act once, when they are picked up.</summary>
public sealed class OneShot() : Weapon(WeaponType.ONE_SHOT)
{
    private const float BigBlastSize = 10;
    private const float RocketSpeed = 3;
    private const float WaveSpeed = 2;
    private const float MissileSpeed = 8;
    private const float HoldSeconds = 1;
    private const int MostTargets = 3;
    private const float StraightUp = 90;

    private static readonly Vector2 RocketGoal = new(0, 3);

    /// <summary>Crackles at the muzzle during a Force Chain.</summary>
    public required Particles myParticle;

    public required ChainEffect[] chains;
    public required SoundClip chainSfx;
    /// <summary>
    /// Set by Lightning and cleared by EndChain. Catching new circles while it is true would
    /// overwrite the tethers' targets and leave the old circles with their colliders off.
    /// </summary>
    public bool isChaining;

    public static List<Damageable> FindActiveEnemies() => ColliderRef.Instance.FindActiveEnemies();

    public static List<Circle> FindActiveCircles() => [.. FindActiveEnemies().OfType<Circle>()];

    public override void Activate()
    {
        base.Activate();
        Action? action = Tier switch
        {
            0 => Bomb,
            1 => Rocket,
            2 => Barrier,
            3 => Seek,
            4 => Lightning,
            _ => null,
        };
        action?.Invoke();
    }

    public void Bomb() => BigBlast(Ship.Node.Position, WeaponDataCalculator.BOMB_DAMAGE);

    /// <summary>
    /// Sends a rocket to the middle of the upper field, through anything on its way, to blow up there.
    /// </summary>
    public void Rocket()
    {
        var facing = (RocketGoal - Ship.firePos.Position).Angle();
        // Speed and damage are zero because the move below carries the rocket and the blast at the
        // end does the harm.
        var rocket = Launch(BulletType.Rocket, facing, speed: 0, damageFactor: 0);
        if (rocket.IsLive)
        {
            rocket.myCollider.Enabled = false;
            rocket.Node.Scale = new Vector2(1.5f);
            // The constant is a speed and not a duration, so a rocket that starts 6 units from the
            // goal takes 2 seconds.
            rocket.Node.MoveTo(RocketGoal, RocketSpeed).BySpeed().Then(() =>
            {
                BigBlast(rocket.Node.Position, WeaponDataCalculator.ROCKET_DAMAGE);
                rocket.Retire();
            });
        }
    }

    /// <summary>The Force Wave.</summary>
    public void Barrier() => Launch(BulletType.Bloom, StraightUp, WaveSpeed, WeaponDataCalculator.BARRIER_DPS);

    /// <summary>The homing missiles.</summary>
    public void Seek()
    {
        foreach (var enemy in ChooseTargets(FindActiveEnemies().FindAll(enemy => enemy.CanBeHurt)))
        {
            var missile = Launch(BulletType.Rocket, StraightUp, MissileSpeed, WeaponDataCalculator.SEEK_DAMAGE);
            // Launch can return a bullet that isn't live, and such a bullet must not be given an
            // enemy to follow.
            missile.target = missile.IsLive ? enemy : null;
        }
    }

    /// <summary>The Force Chain; one at a time.</summary>
    public void Lightning()
    {
        if (isChaining || FindActiveCircles() is not { Count: > 0 } circles)
        {
            return;
        }

        isChaining = true;
        myParticle.Tint(Ship.myRender.Color);
        myParticle.Node.Position = Ship.firePos.Position;
        myParticle.Node.Show();
        SoundManager.Instance.PlaySfx(chainSfx);
        Run(ILightning(ChooseTargets(circles)));
    }

    /// <summary>
    /// Hiding the weapon during the hold must still release the circles, without waiting for the
    /// coroutine.
    /// </summary>
    protected override void OnDeactivated() => EndChain();

    private static void BigBlast(Vector2 position, float damageFactor) =>
        EffectManager.Instance.Explode(position, BigBlastSize, Ship.baseDamage * damageFactor, Layer.PlayerShot);

    private static Bullet Launch(BulletType type, float facing, float speed, float damageFactor) =>
        BulletManager.Instance.PopBullet(type)
            .Launch(Ship.firePos.Position, facing, speed, Color.White, Ship.baseDamage * damageFactor);

    /// <summary>
    /// Draws at random without repeats by removing each choice from the list it is given, so
    /// callers must pass a list they can spare. Two candidates yield both, and none yields an empty
    /// list.
    /// </summary>
    private static List<T> ChooseTargets<T>(List<T> candidates)
    {
        var chosen = new List<T>();
        while (chosen.Count < MostTargets && candidates.Count > 0)
        {
            var index = Rng.Below(0, candidates.Count);
            chosen.Add(candidates[index]);
            candidates.RemoveAt(index);
        }

        return chosen;
    }

    private IEnumerable<Wait> ILightning(List<Circle> circles)
    {
        // Zip stops at the shorter side, so with two circles the third tether stays hidden.
        foreach (var (chain, circle) in chains.Zip(circles))
        {
            chain.Init(circle);
        }

        yield return Wait.Seconds(HoldSeconds);
        EndChain();
    }

    private void EndChain()
    {
        // A tether without a target does nothing when hidden, so unused ones can be included.
        foreach (var chain in chains)
        {
            chain.Deactivate();
        }

        myParticle.Node.Hide();
        isChaining = false;
    }
}
