namespace Ringfall.Game.Bosses.Frame;

/// <summary>An attack that always leads on to a second one; the finishers take turns.</summary>
public sealed class Combo(Clip opener, params Clip[] finishers)
{
    private int next;

    /// <summary>Plays the next finisher, if the clip that has just ended is the opener.</summary>
    public bool TryFinish(BaseBoss boss, TrackEntry ended)
    {
        if (ended.Clip != opener)
        {
            return false;
        }

        boss.Play(finishers[next].Name);
        next = (next + 1) % finishers.Length;
        return true;
    }
}
