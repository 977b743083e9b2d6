namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// Flies at an enemy in the upper half of the field, touching nothing on the way, and goes off a little short of it.
/// Only the blast hurts.
/// </summary>
public sealed class RocketBullet : Bullet
{
    private const float Agility = 50;

    /// <summary>The part of the straight way to its target after which it stops.</summary>
    private const float Fuse = 0.7f;

    /// <summary>Where it goes when there is no enemy to aim at.</summary>
    private static readonly Rect UpperField = new(new Vector2(-1.6f, 2), new Vector2(1.6f, 3));

    public required Trail tail;

    /// <summary>Gathers from the moment it stops until the <see cref="blast"/>.</summary>
    public required Particles effect;

    public required Particles blast;
    public required SoundClip sfx_explode;
    public float ratioWithDamage = 0.5f;
    public float ratioWithSpeed = 1.5f;
    public Vector2 target;

    /// <summary>Whether it is in flight.</summary>
    public bool started;

    private readonly List<Vector2> candidates = [];

    public void Init(float speed, float damage)
    {
        Launch(ratioWithSpeed * speed, ratioWithDamage * damage);
        (tail.Color, tail.Enabled, myRender.Enabled, myCollider.Enabled) = (myRender.Color, true, true, false);
        SelectATarget();
    }

    public void SelectATarget()
    {
        // The ship in the shop stands about as high as the upper field itself, so there it counts from the ship.
        target = IsInGame ? FindActiveEnemy() ?? AnyPoint() : AnyPoint() + Geometry.Up * Node.Position.Y;
        started = true;
        Run(Explosive(Vector2.Distance(target, Node.Position) / speed * Fuse));
    }

    /// <summary>The place of some enemy in the upper half of the field, if there is any.</summary>
    public Vector2? FindActiveEnemy()
    {
        candidates.Clear();
        foreach (var enemy in ColliderRef.Instance.DamageableRef.Values)
        {
            if (enemy is { CanBeHurt: true, Node: { IsActive: true, Position.Y: > 0 } })
            {
                candidates.Add(enemy.Node.Position);
            }
        }

        return candidates.Count > 0 ? Rng.Pick(candidates) : null;
    }

    /// <summary>The whole of its life: <paramref name="time"/> seconds of flight, and then the blast.</summary>
    public IEnumerable<Wait> Explosive(float time)
    {
        yield return Wait.Seconds(time);
        (started, tail.Enabled) = (false, false);
        myBody.Halt();
        effect.Play();
        yield return Wait.Seconds(0.05f);
        myRender.Enabled = false;
        yield return Wait.Seconds(0.2f);
        myCollider.Enabled = true;
        blast.Play();
        SoundManager.Instance.PlaySfxRewind(sfx_explode);
        yield return Wait.Seconds(0.5f);
        myCollider.Enabled = false;
        yield return Wait.Seconds(0.5f);
        Retire();
    }

    protected override void OnFrame()
    {
        if (started)
        {
            SteerTo(target, Agility);
            FlyOn();
        }
    }

    protected override void OnContactBegin(Collider other) => Hurt(other, damage);

    protected override void OnLeaveView()
    {
        // In view or not, it goes back only when its blast is over.
    }

    private static Vector2 AnyPoint() =>
        new(Rng.Real(UpperField.Min.X, UpperField.Max.X), Rng.Real(UpperField.Min.Y, UpperField.Max.Y));
}
