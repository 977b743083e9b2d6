namespace Ringfall.Game.Framework.Flow;

/// <summary>The boss last met, and how many games have got as far as it.</summary>
public sealed class MeetBoss
{
    private const string Key = "meet_boss_data";

    public int boss_id;
    public int times;

    /// <summary>The saved record; its count starts again when it is about another boss.</summary>
    public static MeetBoss Load(int comingBoss)
    {
        var saved = Prefs.GetRecord(Key);
        var lastBoss = saved.Int(nameof(boss_id), 0);
        return new MeetBoss
        {
            boss_id = lastBoss,
            times = lastBoss == comingBoss ? saved.Int(nameof(times), 0, min: 0, max: int.MaxValue - 1) : 0,
        };
    }

    public void CountMeeting(int boss)
    {
        boss_id = boss;
        times++;
        Prefs.SetRecord(Key, new JsonRecord().Set(nameof(boss_id), boss_id).Set(nameof(times), times));
    }
}
