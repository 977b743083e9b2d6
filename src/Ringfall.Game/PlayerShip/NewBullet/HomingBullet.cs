namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// A straight bolt, or a missile that hunts the enemy nearest to where it was fired. A missile that finds nothing, or
/// has hunted for too long, climbs away.
/// </summary>
public sealed class HomingBullet : Bullet
{
    /// <summary>The values of <see cref="type"/>.</summary>
    public const int Bolt = 0, Missile = 1;

    private const float Agility = 100;
    private const float HuntingTime = 3;

    // Where it goes when it has nothing to hunt, from where it is.
    private const float EscapeHeight = 20;
    private const float EscapeDrift = 5;

    public required Trail tail;

    /// <summary>Its look, by <see cref="type"/>.</summary>
    public required Sprite[] looks;

    public int type;
    public Node? target;

    /// <summary>Where it steers when it has given up on targets.</summary>
    public Vector2? dummyTarget;

    /// <summary>Whether it has looked for a target, as only a missile does.</summary>
    public bool hasTaget;

    /// <summary>The point to which its target is the nearest enemy.</summary>
    public Vector2 firepos;

    private Vector2 spotOnTarget;
    private Action? release;

    public void Init(float speed, int percentDamage, float damage, int type, Vector2 firepos)
    {
        (this.type, this.firepos, target, dummyTarget, hasTaget) = (type, firepos, null, null, false);
        Launch(speed, percentDamage, damage);
        SetLook(looks[type]);
        (tail.Color, tail.Enabled) = (myRender.Color, type == Missile);
        if (type == Missile)
        {
            FindTarget();
            After(HuntingTime, release ??= ReleaseMissileByTime);
        }
    }

    /// <summary>Locks on to the nearest enemy or, if that has weak spots, to one of them.</summary>
    public void FindTarget()
    {
        var enemy = FindActiveEnemy();
        (target, spotOnTarget, dummyTarget, hasTaget) = (enemy?.Node, Vector2.Zero, null, true);
        if (enemy is null)
        {
            dummyTarget = Node.Position + new Vector2(Rng.Below(0, 99) < 50 ? EscapeDrift : -EscapeDrift, EscapeHeight);
        }
        else if (enemy.WeakSpots.Count > 0)
        {
            var spot = Rng.Pick(enemy.WeakSpots);
            (target, spotOnTarget) = (spot.Node, spot.Offset);
        }
    }

    public Damageable? FindActiveEnemy()
    {
        Damageable? nearest = null;
        var least = float.MaxValue;
        foreach (var enemy in ColliderRef.Instance.DamageableRef.Values)
        {
            var distance = Vector2.Distance(enemy.Node.Position, firepos);
            if (enemy is { CanBeHurt: true, Node.IsActive: true } && distance < least)
            {
                (nearest, least) = (enemy, distance);
            }
        }

        return nearest;
    }

    public void ReleaseMissileByTime() => (target, dummyTarget) = (null, Node.Position + Geometry.Up * EscapeHeight);

    protected override void OnPhysicsStep()
    {
        if (!hasTaget)
        {
            return;
        }

        if (dummyTarget is null && target is not { IsActive: true })
        {
            FindTarget();
        }

        SteerTo(dummyTarget ?? Vector2.Transform(spotOnTarget, target!.ToWorld), Agility);
        FlyOn();
    }
}
