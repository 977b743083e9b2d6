namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>Keeps animators that are started together out of step, each by its own "delay" parameter.</summary>
public sealed class Stagger(Animator anim, string leadIn, Clip loop) : Script
{
    /// <summary>Adds a loop to an animator, and returns the lead-in that it follows after the delay.</summary>
    public static Clip Into(Animator anim, Clip leadIn, Clip loop)
    {
        anim.Add(loop, loop: true);
        return leadIn.At(leadIn.Seconds, anim.Node.Add(new Stagger(anim, leadIn.Name, loop)).Begin);
    }

    private void Begin() => Run(LoopAfterDelay());

    private IEnumerable<Wait> LoopAfterDelay()
    {
        // Whole laps of the loop make no difference, so a delay may even be negative.
        var laps = anim.GetNumber(AnimConst.delay) / loop.Seconds;
        yield return Wait.Seconds((laps - MathF.Floor(laps)) * loop.Seconds);
        if (anim.State == leadIn)
        {
            anim.Play(loop.Name);
        }
    }
}
