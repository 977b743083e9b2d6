namespace Ringfall.Playtest.Driving;

// Putting things before the ship, and taking them away.
internal sealed partial class FiringRange
{
    public static IEnumerable<string> SpecialObjects => Templates(Const.SPECIAL_OBJECT);

    public static IEnumerable<string> Formations => Templates(Const.FORMATION);

    public static List<T> Active<T>()
        where T : Component => [.. Stage.Scene.FindAll<T>().Where(found => found.IsLive)];

    /// <summary>Ends the present phase, with none to follow it, and clears the field.</summary>
    public static void CallOffWaves()
    {
        GameManager.Instance.phase = GAME_PHASE.NONE;
        Clear();
    }

    /// <summary>Takes away all dummies, circles and pick-ups.</summary>
    public static void Clear()
    {
        Active<Dummy>().ForEach(dummy => dummy.Node.Destroy());
        Active<Circle>().ForEach(CircleManager.Instance.PushCircle);
        Active<Bonus>().ForEach(BonusManager.Instance.PushBonus);
    }

    /// <summary>Sends in a special object from its pool, as a mission's schedule would.</summary>
    public static SpecialObject Release(string name, int hp, float size = 1)
    {
        CircleManager.Instance.PreInitSPOPool(name);
        var spo = CircleManager.Instance.PopSPObj(name);
        CircleSpawner.Instance.Release(spo, hp, size);
        return spo;
    }

    /// <summary>Begins the first interlude, with this formation.</summary>
    public static BaseFormation BeginFormation(string id)
    {
        var formation = CircleSpawner.Instance.bf1 = Stage.Spawn(Const.FORMATION + id).Get<BaseFormation>()!;
        GameManager.Instance.phase = GAME_PHASE.FORM1;
        return formation;
    }

    /// <summary>Puts up a dummy at an <paramref name="offset"/> from the ship.</summary>
    public Dummy AddDummy(Vector2 offset, float radius = 0.5f, float contactDamage = 0)
    {
        var node = new Node("Dummy", Ship.Node.Position + offset) { Layer = Layer.Enemy };
        var collider = node.Add(new CircleCollider { Radius = radius });
        return Stage.Scene.Adopt(node.Add(new Dummy { Collider = collider, damage = contactDamage }));
    }

    /// <summary>
    /// Puts a scoring circle at an <paramref name="offset"/> from the ship, and waits until it can be hit.
    /// </summary>
    public Circle AddCircle(
        Vector2 offset, int hp, float speed = 0, float size = 1, CircleType type = CircleType.NORMAL)
    {
        var circle = CircleManager.Instance.PopCircle(type, size, Ship.Node.Position + offset);
        circle.Init(hp, CircleOrbit.D, speed, hasReward: true, hasCoin: false, hasBonus: false);
        circle.myCollider.Enabled = false;
        Game.Step();
        circle.myCollider.Enabled = true;
        return circle;
    }

    private static IEnumerable<string> Templates(string prefix) => Stage.Catalogue.TemplatePaths
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
        .Select(path => path[prefix.Length..]);
}
