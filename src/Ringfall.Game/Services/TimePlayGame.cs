namespace Ringfall.Game.Services;

/// <summary>How long, and on how many days, the game has been played.</summary>
public sealed class TimePlayGame
{
    public int year;
    public int dayofyear;

    /// <summary>How many changes of day have been counted.</summary>
    public int countday;

    /// <summary>Seconds played on earlier days.</summary>
    public long totalTime;

    /// <summary>Seconds played today that have not yet earned a gold drop.</summary>
    public int prevtimeplay;

    /// <summary>How many of today's launches reached a game.</summary>
    public int sectioninday;
}
