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

    public IEnumerable<string> Unseen => attacks.Select(attack => attack.Name).Except(FirstFrames.Keys);

    /// <summary>Circles, pieces and special objects that have come into play since the boss fell.</summary>
    public int ShotsAfterDefeat { get; private set; }

    /// <summary>Takes in the frame just run.</summary>
    public void Look()
    {
        var hasThrown = NoteNewEnemies();
        UnderWay.Clear();
        foreach (var attack in attacks)
        {
            if (!boss.isDead && (hasThrown || !attack.Throws) && attack.IsUnderWay())
            {
                UnderWay.Add(attack.Name);
                FirstFrames.TryAdd(attack.Name, Clock.Frame);
            }
        }

        if (hasThrown || UnderWay.Count > 0)
        {
            NoteAttack();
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

    private void NoteAttack()
    {
        if (Clock.Now - lastSeen > VolleyGap || Clock.Now - lastCounted > LongestVolley)
        {
            (Attacks, lastCounted) = (Attacks + 1, Clock.Now);
        }

        (longestLull, lastSeen) = (LongestLull, Clock.Now);
    }
}
