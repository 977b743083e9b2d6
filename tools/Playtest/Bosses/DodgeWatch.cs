namespace Ringfall.Playtest.Bosses;

/// <summary>
/// Sees that attacks can be avoided: each must once begin and leave the ship untouched. It goes by shapes, so that it
/// can also judge a ship in armour.
/// </summary>
internal sealed class DodgeWatch(AttackWatch attacks)
{
    /// <summary>Long enough for the slowest shot to come down to the ship.</summary>
    private const double SecondsToPass = 4;

    /// <summary>When each attack began that the ship has kept clear of so far.</summary>
    private readonly Dictionary<string, double> clearSince = [];
    private readonly List<Collider> colliders = [];

    public HashSet<string> Dodged { get; } = [];

    /// <summary>Takes in the frame just run, after the attack watch has.</summary>
    public void Look()
    {
        foreach (var attack in attacks.JustBegun)
        {
            clearSince.TryAdd(attack, Clock.Now);
        }

        if (GameManager.Instance.player1 is not { Node.IsActive: true } ship || IsTouched(ship.body.Shape))
        {
            clearSince.Clear();
        }

        foreach (var (attack, since) in clearSince)
        {
            if (Clock.Now - since >= SecondsToPass)
            {
                Dodged.Add(attack);
            }
        }
    }

    private bool IsTouched(Shape ship)
    {
        Colliders.Collect(1 << Layer.Enemy | 1 << Layer.Hazard, colliders);
        return colliders.Exists(collider => collider.Shape.Overlaps(ship));
    }
}
