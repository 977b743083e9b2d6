namespace Ringfall.Game.Enemies.Circles;

/// <summary>
/// The game scene's stores of circles, of special objects by name, and of the bursts that enemies die in.
/// </summary>
public sealed class CircleManager : SceneSingleton<CircleManager>
{
    public const int NonScoringLook = 4;

    private const int ReadyAtStart = 5;
    private const float ShellScale = 1.1f;

    /// <summary>The circles' looks: by <see cref="CircleType"/>, and then <see cref="NonScoringLook"/>.</summary>
    public readonly Sprite[] CircleSprite = CircleTemplate.Looks();

    private readonly Func<Circle> sample = CircleTemplate.Build;
    private readonly Func<DeathBurst> explodeEffect = DeathBurst.Build;
    private readonly Dictionary<string, Pool<SpecialObject>> spoPool = [];
    private Pool<Circle> pool = null!;
    private Pool<DeathBurst> explodes = null!;

    /// <summary>A circle in play, which the caller must start with <see cref="Circle.Init"/>.</summary>
    public Circle PopCircle(CircleType type, float size, Vector2 position)
    {
        var circle = pool.Take(position);
        (circle.type, circle.size) = (type, size);
        circle.hpText.FitInside(size);
        (circle.myCollider.Radius, circle.myCollider.Enabled) = (size / 2, true);
        circle.myRender.Sprite = CircleSprite[(int)type];
        circle.myRender.Size = circle.glass.Size = new Vector2(size);
        circle.myRender2.Size = new Vector2(ShellScale * size);
        circle.myRender2.Enabled = type == CircleType.HARDEN;
        return circle;
    }

    public Circle PopCircle(CircleType type, float size, Vector2 position, float rotation)
    {
        var circle = PopCircle(type, size, position);
        circle.Node.Rotation = rotation;
        return circle;
    }

    public void PushCircle(Circle circle)
    {
        // A weapon may still hold on to it, and must not be able to kill it in the pool.
        circle.wasInScene = false;
        pool.Return(circle);
    }

    /// <summary>From now on, special objects of this name are used again; one is made ready.</summary>
    public void PreInitSPOPool(string name)
    {
        if (!spoPool.ContainsKey(name))
        {
            spoPool[name] = new Pool<SpecialObject>(Node, () => BuildSpecial(name, poolName: name));
            spoPool[name].Fill(1);
        }
    }

    /// <summary>A hidden special object. One whose name has no pool is new, and is not used again.</summary>
    public SpecialObject PopSPObj(string name) =>
        spoPool.TryGetValue(name, out var named) ? named.TakeHidden() : Node.Adopt(BuildSpecial(name, poolName: ""));

    public void PushSPObj(SpecialObject spo)
    {
        spo.Node.Hide();
        if (!spo.HasPartsOut && spoPool.TryGetValue(spo.spo_name, out var named))
        {
            named.Return(spo);
        }
    }

    public Particles SpawnExplodeEffect(Vector2 position, Color color) => explodes.Take(position).Play(color, explodes);

    protected override void OnCreate()
    {
        base.OnCreate();
        pool = new Pool<Circle>(Node, BuildCircle);
        explodes = new Pool<DeathBurst>(Node, explodeEffect);
    }

    protected override void OnFirstFrame()
    {
        pool.Fill(ReadyAtStart);
        if (PlayerSettingData.Instance.graphic == GRAPHIC_QUALITY.HIGH)
        {
            explodes.Fill(ReadyAtStart);
        }
    }

    private Circle BuildCircle()
    {
        var circle = sample();
        ColliderRef.Instance.Register(circle.myCollider, circle);
        return circle;
    }

    private static SpecialObject BuildSpecial(string name, string poolName)
    {
        var spo = Stage.Catalogue.Build(Const.SPECIAL_OBJECT + name).Get<SpecialObject>()!;
        (spo.Node.Name, spo.spo_name) = (name, poolName);
        ColliderRef.Instance.Register(spo.myCollider, spo);
        return spo;
    }
}
