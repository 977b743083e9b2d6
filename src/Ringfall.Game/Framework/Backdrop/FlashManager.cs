namespace Ringfall.Game.Framework.Backdrop;

/// <summary>
/// Sends planets down the sky, one now and then, all from one of two sets. It carries them as it sinks.
/// </summary>
public sealed class FlashManager : Script
{
    private const float EntryHeight = 9;

    /// <summary>The two sets of planets, hidden until their turn.</summary>
    public required Node[] Flash1, Flash2;

    /// <summary>The bounds of the seconds between two planets.</summary>
    public required float timeReplayMin, timeReplayMax;

    /// <summary>Units a second.</summary>
    public required float speed;

    /// <summary>Which set this scene shows: 0 or 1.</summary>
    public int typeFlash;

    protected override void OnCreate()
    {
        typeFlash = Rng.Cosmetic.Between(0, 1);
        Run(typeFlash == 0 ? Parade(Flash1, reach: 3) : Parade(Flash2, reach: 2.5f));
    }

    protected override void OnFrame() => Node.LocalPosition += Geometry.Down * (speed * Clock.Delta);

    /// <summary>When every planet is showing, a turn is skipped.</summary>
    private IEnumerable<Wait> Parade(Node[] planets, float reach)
    {
        while (true)
        {
            if (Array.Find(planets, planet => !planet.IsShown) is { } next)
            {
                next.Position = new Vector2(Rng.Cosmetic.Real(-reach, reach), EntryHeight);
                next.Show();
            }

            yield return Wait.Seconds(Rng.Cosmetic.Real(timeReplayMin, timeReplayMax));
        }
    }
}
