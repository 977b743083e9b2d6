namespace Ringfall.Playtest.Bosses;

/// <summary>Finds the frame of a fight that best shows a boss idle: settled, in full view, with little about.</summary>
internal sealed class CalmestMoment(Damageable boss)
{
    /// <summary>By now the clip before has blended away.</summary>
    private const double SettlingSeconds = 0.3;

    /// <summary>A boss that has not settled spoils the picture as much as this many things in play.</summary>
    private const double UnsettledCost = 1000;

    /// <summary>Likewise, for each unit that it is off the middle.</summary>
    private const double OffCentreCost = 4;

    private double lastBusy = Clock.Now;
    private double leastCost = double.PositiveInfinity;

    public long Frame { get; private set; }

    /// <summary>Takes in the frame just run.</summary>
    public void Look()
    {
        if (boss is BaseBoss actor && actor.Skeleton.Current()?.Clip.Name != actor.NameIdle)
        {
            lastBusy = Clock.Now;
        }

        var cost = UnsettledCost * Math.Max(0, 1 - (Clock.Now - lastBusy) / SettlingSeconds)
            + OffCentreCost * Math.Round(Math.Abs(boss.Node.Position.X))
            + ColliderRef.Instance.DamageableRef.Values.Count(enemy => enemy.Node.IsActive);
        if (cost < leastCost)
        {
            (leastCost, Frame) = (cost, Clock.Frame);
        }
    }
}
