namespace Ringfall.Game.UI.Kit;

/// <summary>Numbers that count up rather than jump.</summary>
public static class CountUp
{
    /// <summary>
    /// Hands <paramref name="show"/> the whole numbers on the way. It ends exactly on <paramref name="to"/>, which a
    /// tween of the number itself would not: single precision cannot hold a large purse.
    /// </summary>
    public static Glide Count(this Node owner, long from, long to, float seconds, Action<long> show) =>
        Tween.Value(owner, 0, 1, seconds, progress => show(from + (long)((to - from) * (double)progress)));

    /// <summary>Counts in a text, on real time, in place of any count that is still running there.</summary>
    public static Tween CountTo(this Text text, long from, long to, Func<long, string> format, float seconds = 0.6f)
    {
        text.Node.KillTweens();
        return text.Node.Count(from, to, seconds, value => text.Content = format(value)).InRealTime();
    }
}
