namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>A ball of fire that zigzags down between the walls. Shots pass through it.</summary>
public sealed class FireBallBullet : Damageable
{
    private const float SparkSeconds = 1;

    /// <summary>The flames that it sheds.</summary>
    public required Particles ball;

    /// <summary>The template of the sparks that it strikes from a wall.</summary>
    public required Func<Particles> effect;

    public required Body body;
    public required Trail tail;
    public required Collider core;
    public required SoundClip bounce;
    public float speed = 2;

    public Node trans => Node;

    private Pool<Particles> sparks => field ??= new(Stage.Scene, effect);

    public static FireBallBullet Build(D3Rig rig)
    {
        var node = new Node("Fireball") { Layer = Layer.Hazard };
        var look = node.Child("Look");
        look.Add(new Picture { Sprite = rig.Sprite("fireball"), Order = DrawOrder.Enemy });
        var swell = new Clip("swell", seconds: 0.3f).Scale(look, (0, 0.4f), (0.3f, 1));
        var roll = new Clip("roll", seconds: 0.7f).Spin(look, degrees: 360);
        node.Add(new Animator()).StartWith(swell, then: roll.Name).Add(roll, loop: true);
        return node.Add(new FireBallBullet
        {
            damage = 10,

            // Fast enough to have left the screen when it is taken back.
            speed = 3.8f,
            body = node.Add(new Body()),
            core = node.Add(new CircleCollider { Radius = 0.33f }),
            bounce = rig.Sound("bounce"),
            effect = () => Sparks.Spray(new Node("Sparks"), count: 18, reach: 1, length: 0.3f, rig.Accent),
            tail = node.Child("Tail").Add(new Trail
            {
                Sprite = Assets.Sprite("effects/particles/beam"),
                Width = 0.7f,
                Seconds = 0.4f,
                Color = rig.Accent,
                Order = DrawOrder.Enemy - 2,
            }),
            ball = node.Child("Flames").Add(new Particles
            {
                Sprite = rig.Sprite("flame"),
                Order = DrawOrder.Enemy - 1,
                PlaysWhenShown = true,
                Loop = true,
                Rate = 30,
                Lifetime = (0.25f, 0.5f),
                Radius = (0.1f, 0.3f),
                Acceleration = new Vector2(0, 3),
                Size = (0.35f, 0.6f),
                Growth = 0.3f,
            }),
        });
    }

    /// <summary>It only burns from now on, and always sets out to the left.</summary>
    public void ThrowBall()
    {
        ColliderRef.Instance.Register(core, this);
        body.Velocity = Geometry.Down.Turned(-75) * speed;
    }

    /// <summary>Sends it back to its pool after some seconds.</summary>
    public void SeTimeDeactive(Pool<FireBallBullet> stack, float time) => After(time, () =>
    {
        ColliderRef.Instance.Unregister(core);
        stack.Return(this);
    });

    protected override void OnContactBegin(Collider other)
    {
        // A ball thrown from beyond a wall meets it from behind, and must be let into the field.
        var outward = other.Tag switch { Const.WALL_LEFT => -1, Const.WALL_RIGHT => 1, _ => 0 };
        if (!isDead && body.Velocity.X * outward > 0)
        {
            body.Velocity *= new Vector2(-1, 1);
            ShowSpark();
        }
    }

    private void ShowSpark()
    {
        var spark = sparks.Take(trans.Position);
        spark.Play();
        SoundManager.Instance.PlaySfx(bounce);
        Tween.Sequence(spark.Node).Pause(SparkSeconds).Call(() => sparks.Return(spark));
    }
}
