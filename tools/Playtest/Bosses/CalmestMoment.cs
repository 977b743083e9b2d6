namespace Ringfall.Playtest.Bosses;

/// <summary>Finds the frame of a fight that best shows a boss idle: settled, in full view, with little about.</summary>
internal sealed class CalmestMoment(BossFight fight)
{
    /// <summary>By now the clip before has blended away.</summary>
    private const double SettlingSeconds = 0.3;

    /// <summary>A boss that has not settled spoils the picture as much as this many things in play.</summary>
    private const double UnsettledCost = 1000;

    /// <summary>Likewise, for each unit that it is off the middle.</summary>
    private const double OffCentreCost = 6;

    private double lastBusy = Clock.Now;
    private double leastCost = double.PositiveInfinity;

    public long Frame { get; private set; }

    /// <summary>Takes in the frame just run.</summary>
    public void Look()
    {
        var isActing = fight.Body is BaseBoss boss && boss.Skeleton.Current()?.Clip.Name != boss.NameIdle;
        if (isActing || fight.Watch.UnderWay.Count > 0)
        {
            lastBusy = Clock.Now;
        }

        var cost = UnsettledCost * Math.Max(0, 1 - (Clock.Now - lastBusy) / SettlingSeconds)
            + OffCentreCost * Math.Round(Math.Abs(fight.Body.Node.Position.X))
            + ColliderRef.Instance.DamageableRef.Values.Count(enemy => enemy.Node.IsActive);
        if (cost < leastCost)
        {
            (leastCost, Frame) = (cost, Clock.Frame);
        }
    }
}
