namespace Ringfall.Playtest.Driving;

/// <summary>A calendar that starts on a fixed morning and moves only when told to.</summary>
internal sealed class TestCalendar : TimeProvider
{
    private const int MorningHour = 9;

    private DateTimeOffset now = new(2026, 3, 2, MorningHour, 0, 0, TimeSpan.Zero);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan time) => now += time;

    public void AdvanceToNextMorning() =>
        now = new DateTimeOffset(now.Date.AddDays(1).AddHours(MorningHour), now.Offset);
}
