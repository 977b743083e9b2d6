namespace Ringfall.Engine.Timing;

/// <summary>Time as the game sees it. A frame is always 1/60 s, whatever the host manages.</summary>
public static class Clock
{
    public const int FramesPerSecond = 60;
    public const float RealDelta = 1f / FramesPerSecond;
    public const float PhysicsStep = 0.02f;

    /// <summary>Absorbs rounding, so that a wait of 0.3 s is 18 frames and not 19.</summary>
    internal const double Slack = 1e-5;

    public static long Frame { get; private set; }

    /// <summary>Seconds of game time since the start. It stands still at scale 0.</summary>
    public static double Now { get; private set; }

    /// <summary>Seconds since the start, whatever the scale.</summary>
    public static double RealNow => (double)Frame / FramesPerSecond;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta { get => Scale > 0 ? field : 0; private set; }

    /// <summary>
    /// How fast game time runs. 0 stops it at once: nothing that waits for it comes due later in that frame.
    /// </summary>
    public static float Scale { get; set; } = 1;

    /// <summary>The date and the time of day.</summary>
    public static TimeProvider Calendar => App.Current.Settings.Calendar;

    internal static double Read(bool realTime) => realTime ? RealNow : Now;

    internal static bool HasReached(double time, bool realTime) =>
        (realTime || Scale > 0) && Read(realTime) + Slack >= time;

    internal static void Reset() => (Frame, Now, Delta, Scale) = (0, 0, 0, 1);

    internal static void Tick()
    {
        Frame++;
        Now += (double)Scale / FramesPerSecond;
        Delta = Scale * RealDelta;
    }
}
