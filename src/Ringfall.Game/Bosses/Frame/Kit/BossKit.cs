namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// Builds a boss template around a rig: hit zones, guns, clips, scripts and the names of its attacks.
/// </summary>
public sealed class BossKit
{
    /// <summary>Above the tallest screen.</summary>
    private const float StartHeight = 10;

    /// <summary>The boss waits hidden above the field; set <see cref="Node"/>'s position for another way in.</summary>
    public BossKit(Rig rig)
    {
        Node = new Node(rig.GetType().Name, 0, StartHeight) { IsShown = false };
        Body = Node.Add(new BaseBoss { Skeleton = rig.Skeleton, burstColor = rig.Accent });
        Node.Adopt(rig.Skeleton);
        var breathing = rig.Breathing();
        rig.Skeleton.Add(breathing).Play(Rig.BreathTrack, breathing.Name, loop: true);
    }

    /// <summary>The template's top node, which is what moves about the field.</summary>
    public Node Node { get; }

    public BaseBoss Body { get; }

    /// <summary>
    /// The parent for what must not move with the boss (markers, dead zones, things thrown), at (0, 0).
    /// </summary>
    public Node Field => field ??= Node.Child("Boss field").Add(new BossField()).Node;

    /// <summary>A zone through which the boss is hurt. The first is its core, where the last blasts go off.</summary>
    public Collider[] Vulnerable(Limbs on, Zone zone) => Append(ref Body.vulnerableParts, on, zone);

    /// <summary>
    /// A zone that shots do not harm. At the death these bones blow off, in the order they were named.
    /// </summary>
    public Collider[] Invulnerable(Limbs on, Zone zone) => Append(ref Body.invulnerableParts, on, zone);

    /// <summary>A point on a bone for things to leave from.</summary>
    public Node Muzzle(Node on, float x = 0, float y = 0) => on.Child("Muzzle", x, y);

    /// <summary>Mounts a pattern on a bone. Its angles are the screen's, however the bone turns.</summary>
    public T Gun<T>(Node on, T pattern, float x = 0, float y = 0)
        where T : PatternShot => Muzzle(on, x, y).Add(pattern);

    /// <summary>A pool of red warning stripes.</summary>
    public AlertManager Alerts() => Field.Child("Alerts").Add(new AlertManager());

    /// <summary>Pools of special objects to throw.</summary>
    public PatternGunManager Thrower(params Func<SpecialObject>[] patterns) =>
        Field.Child("Thrown").Add(new PatternGunManager { patterns = patterns });

    /// <summary>
    /// Gives the boss its clips. It begins with the entrance, and is idle whenever a clip has run out.
    /// </summary>
    public void Clips(Clip entrance, Clip idle, Clip[] attacks, Clip death)
    {
        Body.NameIdle = idle.Name;
        Body.NameAttack = [.. attacks.Select(clip => clip.Name)];
        Body.NameDie = death.Name;
        Body.Skeleton.Add([.. attacks.Concat([entrance, idle, death]).Distinct()]);
        Body.Skeleton.Play(BaseBoss.MainTrack, entrance.Name, loop: false);
    }

    /// <summary>
    /// Adds the default entrance, decision loop and death. Guns are numbered from 0 in the order given.
    /// </summary>
    public AutoBoss Auto(Vector2 home, params BaseBullet?[] guns) =>
        Node.Add(new AutoBoss { boss = Body, posAppear = home, bullets = guns });

    /// <summary>Adds the boss's own script, listening for every <see cref="Cue"/>.</summary>
    public T Script<T>(T script)
        where T : EventBoss
    {
        (script.EventAttack, script.EventAttack1) = (Cue.Attack, Cue.Attack1);
        (script.EventAttack2, script.EventAttack3) = (Cue.Attack2, Cue.Attack3);
        (script.EventIdle, script.EventDie, script.EventWarning) = (Cue.Idle, Cue.Die, Cue.Warning);
        return Node.Add(script);
    }

    /// <summary>Names the attack that a gun makes.</summary>
    public void Attack(string name, PatternShot gun) => Volley(name, () => gun.HasJustFired);

    /// <summary>Names the attack that consists of enemies coming into play while a clip plays.</summary>
    public void Attack(string name, Clip clip) => Volley(name, () => Body.Skeleton.Current()?.Clip == clip);

    /// <summary>Names the attack that consists of enemies coming into play while something holds.</summary>
    public void Volley(string name, Func<bool> isUnderWay) => Body.Attacks.Add(new(name, isUnderWay, Throws: true));

    /// <summary>
    /// Names an attack that throws nothing (a dive, a slam, a dead zone), by when it can really hurt.
    /// </summary>
    public void Strike(string name, Func<bool> isUnderWay) => Body.Attacks.Add(new(name, isUnderWay, Throws: false));

    private static Collider[] Append(ref Collider[] parts, Limbs on, Zone zone)
    {
        var added = Array.ConvertAll(on.All, bone => zone.AddTo(bone));
        parts = [.. parts, .. added];
        return added;
    }
}
