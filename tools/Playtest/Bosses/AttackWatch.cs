namespace Ringfall.Playtest.Bosses;

/// <summary>
/// Sees a boss attack: an enemy comes into play, or one of the strikes that it has named is under way.
/// </summary>
internal sealed class AttackWatch(Damageable boss, List<NamedAttack> attacks)
{
    /// <summary>Shots closer together than this are one attack...</summary>
    private const double VolleyGap = 1;

    /// <summary>...though one that never lets up counts again this often.</summary>
    private const double LongestVolley = 8;

    private readonly Dictionary<string, double> lastUnderWay = [];
    private readonly BaseBullet[] guns = [.. Stage.Scene.FindAll<BaseBullet>()];
    private HashSet<Damageable> inPlay = [];
    private HashSet<Damageable> before = [];
    private double lastSeen = Clock.Now;
    private double lastCounted = double.NegativeInfinity;
    private double longestLull;

    public int Attacks { get; private set; }

    /// <summary>Seconds of game time, the entrance and the lull just now included.</summary>
    public double LongestLull => Math.Max(longestLull, Clock.Now - lastSeen);

    /// <summary>The frame in which each named attack was first seen.</summary>
    public Dictionary<string, long> FirstFrames { get; } = [];

    /// <summary>The named attacks of the frame that was looked at last.</summary>
    public HashSet<string> UnderWay { get; } = [];

    /// <summary>Those of <see cref="UnderWay"/> that are not the rest of an earlier volley.</summary>
    public List<string> JustBegun { get; } = [];

    /// <summary>The kinds of pattern that its guns have fired.</summary>
    public HashSet<Type> Patterns { get; } = [];

    public IEnumerable<string> Unseen => attacks.Select(attack => attack.Name).Except(FirstFrames.Keys);

    /// <summary>Circles, pieces and special objects that have come into play since the boss fell.</summary>
    public int ShotsAfterDefeat { get; private set; }

    /// <summary>Takes in the frame just run.</summary>
    public void Look()
    {
        var hasThrown = NoteNewEnemies();
        UnderWay.Clear();
        JustBegun.Clear();
        foreach (var attack in attacks)
        {
            if (!boss.isDead && (hasThrown || !attack.Throws) && attack.IsUnderWay())
            {
                NoteUnderWay(attack.Name);
            }
        }

        if (hasThrown || UnderWay.Count > 0)
        {
            NoteAttack();
            Patterns.UnionWith(guns.Where(gun => gun.HasJustFired).Select(gun => gun.GetType()));
        }
    }

    private bool NoteNewEnemies()
    {
        (inPlay, before) = (before, inPlay);
        inPlay.Clear();
        var any = false;
        foreach (var enemy in ColliderRef.Instance.DamageableRef.Values)
        {
            if (enemy != boss && enemy.Node.IsActive && inPlay.Add(enemy) && !before.Contains(enemy))
            {
                any = true;
                ShotsAfterDefeat += boss.isDead && enemy is (Circle or DummyObject or SpecialObject) ? 1 : 0;
            }
        }

        return any;
    }

    private void NoteUnderWay(string attack)
    {
        if (Clock.Now - lastUnderWay.GetValueOrDefault(attack, double.NegativeInfinity) > VolleyGap)
        {
            JustBegun.Add(attack);
        }

        lastUnderWay[attack] = Clock.Now;
        UnderWay.Add(attack);
        FirstFrames.TryAdd(attack, Clock.Frame);
    }

    private void NoteAttack()
    {
        // An attack that begins while another is still going on is an attack of its own.
        var sinceCounted = Clock.Now - lastCounted;
        if (Clock.Now - lastSeen > VolleyGap || sinceCounted > (JustBegun.Count > 0 ? VolleyGap : LongestVolley))
        {
            (Attacks, lastCounted) = (Attacks + 1, Clock.Now);
        }

        (longestLull, lastSeen) = (LongestLull, Clock.Now);
    }
}
