namespace Ringfall.Game.Enemies.Circles;

/// <summary>
/// The numbered enemy. Take one with <see cref="CircleManager"/>, then start it with <see cref="Init"/>.
/// </summary>
public sealed partial class Circle : Damageable
{
    public required HpLabel hpText;
    public required CircleCollider myCollider;
    public required Picture myRender;

    /// <summary>The armour shell, shown only on a hardened circle.</summary>
    public required Picture myRender2;

    /// <summary>The highlight on its face, which does not turn with it.</summary>
    public required Picture glass;

    public required Body myBody;
    public required SoundClip explodeSfx;
    public required HitFlash flash;

    /// <summary>
    /// The order of the whole circle, number included; lower it to have the circle come out from under a boss.
    /// </summary>
    public required DrawGroup drawGroup;

    public CircleType type;
    public CircleOrbit orbit;

    /// <summary>The diameter.</summary>
    public float size;

    public float initSpeed;
    public float speed;

    /// <summary>It has been seen; until then it cannot be hurt.</summary>
    public bool wasInScene;

    /// <summary>It has bounced off a wall, and from now on bounces off either.</summary>
    public bool isRefected;

    public bool hasScore;
    public bool hasCoin;
    public bool hasBonus;

    /// <summary>Chain lightning has caught it.</summary>
    public bool isAffected;

    /// <summary>Its colour at full strength, in which it bursts.</summary>
    public Color appearColor;

    public override bool CanBeHurt => wasInScene && !isDead;

    public void Init(int hp, CircleOrbit orbit, float speed, bool hasReward, bool hasCoin, bool hasBonus)
    {
        isRefected = wasInScene = isDead = isAffected = false;
        (hasScore, this.hasCoin, this.hasBonus) = (hasReward, hasCoin, hasBonus);
        maxHp = this.hp = hp;
        ShowHp();
        appearColor = myRender.Color;
        initSpeed = this.speed = speed;
        damage = type == CircleType.HARDEN ? HitPoints.FatalContact : HitPoints.ContactDamage(hp);
        this.orbit = orbit;
        if (orbit != CircleOrbit.NONE)
        {
            myBody.Velocity = Heading(orbit) * speed;
        }

        if (hasReward)
        {
            GameEventManager.Instance.OnCircleSpawned(this);
        }
        else if (type == CircleType.NORMAL)
        {
            myRender.Sprite = CircleManager.Instance.CircleSprite[CircleManager.NonScoringLook];
        }
    }

    public override void TakeDamage(float damage)
    {
        if (!CanBeHurt)
        {
            return;
        }

        hp -= type == CircleType.HARDEN ? damage / 3.0 : damage;
        if (hp <= 0)
        {
            Die();
            return;
        }

        if (type != CircleType.HARDEN)
        {
            this.damage = MathF.Ceiling(HitPoints.ContactDamage(hp));
        }

        ShowHp();
        flash.Play();
    }

    protected override void OnContactBegin(Collider other)
    {
        switch (other.Tag)
        {
            case Const.WALL_LEFT when orbit == CircleOrbit.ZR || (orbit == CircleOrbit.ZL && isRefected):
            case Const.WALL_RIGHT when orbit == CircleOrbit.ZL || (orbit == CircleOrbit.ZR && isRefected):
                myBody.Velocity *= new Vector2(-1, 1);
                isRefected = true;
                break;
            case Const.HEALING_AREA:
                hp += HitPoints.HealingFor(maxHp);
                ShowHp();
                flash.Play();
                break;
        }
    }

    private static Vector2 Heading(CircleOrbit orbit) => orbit switch
    {
        CircleOrbit.L => Geometry.Right.Turned(-45),
        CircleOrbit.R => Geometry.Left.Turned(45),
        CircleOrbit.ZL => Geometry.Right.Turned(Rng.Between(-53, -36)),
        CircleOrbit.ZR => Geometry.Left.Turned(Rng.Between(35, 52)),
        _ => Geometry.Down,
    };

    private void ShowHp()
    {
        myRender.Color = HitPoints.Tint(hp);
        hpText.Show(hp);
    }
}
