namespace Ringfall.Game.Services;

/// <summary>Loads and saves the play-time record.</summary>
public sealed class MeasureTimeManager : Singleton<MeasureTimeManager>
{
    /// <summary>A saved count above this is damage: adding to it could overflow.</summary>
    private const int HighestCount = int.MaxValue / 2;

    /// <summary>The saved record, or a blank one dated today.</summary>
    public static TimePlayGame getTimePlayGame()
    {
        var today = Clock.Calendar.GetLocalNow();
        var saved = Prefs.GetRecord(Const.PREV_TIME_PLAY);
        return new TimePlayGame
        {
            year = saved.Int("year", fallback: today.Year),
            dayofyear = saved.Int("dayofyear", fallback: today.DayOfYear),
            countday = saved.Int("countday", min: 0, max: HighestCount),
            totalTime = saved.Long("totalTime", min: 0, max: long.MaxValue / 2),
            prevtimeplay = saved.Int("prevtimeplay", min: 0, max: HighestCount),
            sectioninday = saved.Int("sectioninday", min: 0, max: HighestCount),
        };
    }

    public static void saveTimePlayGame(TimePlayGame record) => Prefs.SetRecord(
        Const.PREV_TIME_PLAY,
        new JsonRecord()
            .Set("year", record.year)
            .Set("dayofyear", record.dayofyear)
            .Set("countday", record.countday)
            .Set("totalTime", record.totalTime)
            .Set("prevtimeplay", record.prevtimeplay)
            .Set("sectioninday", record.sectioninday));
}
