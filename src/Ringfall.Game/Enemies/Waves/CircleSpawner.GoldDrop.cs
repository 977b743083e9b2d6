/*
 * Counts seconds of play and releases a gold object once enough have gathered. ReadTimeLineData
 * runs on the first frame and sets the counter from the day's saved record.
 * IncreaseDifficultyByTime then calls CountTowardGoldDrop, which adds one each time and pays out
 * when the conditions hold.
 */
namespace Ringfall.Game.Enemies.Waves;

// Every ten minutes that the game is open earn a purse of gold, carried over from launch to launch within a day.
public sealed partial class CircleSpawner
{
    public const string GoldObject = "dropgold";

    private const int SecondsPerGoldDrop = GlobalEventManager.SectionSeconds;
    private const int FirstMissionWithGoldDrop = 3;
    private const int EarliestGoldDropSecond = 11;
    private const int ReportedLaunchOfDay = 3;

    /// <summary>Seconds counted toward the next purse.</summary>
    public int timeplayontoday;

    private static TimePlayGame LoadPlayTime()
    {
        var record = MeasureTimeManager.getTimePlayGame();
        var today = Clock.Calendar.GetLocalNow();
        if (record.year != today.Year || record.dayofyear != today.DayOfYear)
        {
            // The old day's seconds must join the total before they are zeroed below.
            record.totalTime += record.prevtimeplay;
            record.countday++;
            (record.prevtimeplay, record.sectioninday) = (0, 0);
            (record.year, record.dayofyear) = (today.Year, today.DayOfYear);
        }

        // A new day has just zeroed this, so its first launch counts as 1, and only the third
        // reports.
        if (++record.sectioninday == ReportedLaunchOfDay)
        {
            AttributionManager.AttributionTrackEvent("section_3");
        }

        return record;
    }

    private void ReadTimeLineData()
    {
        var run = GlobalEventManager.Instance;
        // Loaded once and kept on the global manager, so a later mission does not count as another
        // launch.
        run.timePlay ??= LoadPlayTime();
        timeplayontoday = run.timePlay.prevtimeplay + (int)(Clock.RealNow - SecondsPerGoldDrop * run.section);
        if (Mission.id > 0)
        {
            FillQueue();
        }
    }

    private void CountTowardGoldDrop(int time)
    {
        if (Mission.id < FirstMissionWithGoldDrop)
        {
            return;
        }

        timeplayontoday++;
        // A purse that falls due too early or during the boss stays due, since the counter is not
        // reset until it drops.
        if (timeplayontoday >= SecondsPerGoldDrop && time >= EarliestGoldDropSecond && Phase != GAME_PHASE.BOSS)
        {
            var run = GlobalEventManager.Instance;
            timeplayontoday = run.timePlay!.prevtimeplay = 0;
            run.section++;
            Release(CircleManager.Instance.PopSPObj(GoldObject), Rng.Below(h2, h3), size: Rng.Real(1.2f, 1.6f));
        }
    }
}
