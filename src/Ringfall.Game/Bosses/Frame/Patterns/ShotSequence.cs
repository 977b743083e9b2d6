namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>Fires several guns in turn, with a pause after each.</summary>
public sealed class ShotSequence : Script
{
    private Routine? firing;

    public required (PatternShot Gun, float SecondsAfter)[] Steps { get; init; }

    /// <summary>Starts over after the last step, until it is stopped.</summary>
    public bool Loop { get; init; }

    public bool IsRunning => firing is { IsRunning: true };

    /// <summary>Does nothing while the sequence is running or its node is hidden.</summary>
    public void Start()
    {
        if (!IsRunning && Steps.Length > 0)
        {
            firing = Run(FireInTurn());
        }
    }

    /// <summary>Fires no more guns; one that is shooting finishes its pattern.</summary>
    public void Stop() => firing?.Stop();

    private IEnumerable<Wait> FireInTurn()
    {
        do
        {
            foreach (var (gun, secondsAfter) in Steps)
            {
                gun.Shot();
                yield return Wait.Seconds(secondsAfter);
            }
        }
        while (Loop);
    }
}
