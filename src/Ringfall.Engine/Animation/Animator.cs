namespace Ringfall.Engine.Animation;

/// <summary>
/// A small state machine whose states are clips. A trigger leads to the state of the same name, if there is one, as
/// soon as the animator is live. Hiding the node puts everything back to rest and showing it starts over; disabling
/// the animator only holds it still, and one that is disabled keeps its pose through being hidden.
/// </summary>
public sealed class Animator : ClipPlayer
{
    private readonly Dictionary<int, (Clip Clip, bool Loop, string? Then)> states = [];
    private readonly Dictionary<int, float> numbers = [];
    private string? waiting;
    private string? initial;

    /// <summary>The name of the state it is in; null before any.</summary>
    public string? State => Current()?.Clip.Name;

    /// <summary>The number that stands for a state, trigger or parameter; the same in every run.</summary>
    public static int IdOf(string name)
    {
        // FNV-1a, because a string's own hash differs from run to run.
        const uint Basis = 2166136261, Prime = 16777619;
        var hash = Basis;
        foreach (var character in name)
        {
            hash = (hash ^ character) * Prime;
        }

        return (int)hash;
    }

    /// <summary>
    /// Adds a state named after its clip. When a clip that does not loop ends, it holds or goes on to
    /// <paramref name="then"/>.
    /// </summary>
    public Animator Add(Clip clip, bool loop = false, string? then = null)
    {
        states.Add(IdOf(clip.Name), (clip, loop, then));
        return this;
    }

    /// <summary>Adds the state that plays whenever the node is shown.</summary>
    public Animator StartWith(Clip clip, bool loop = false, string? then = null)
    {
        initial = clip.Name;
        Add(clip, loop, then);
        if (IsLive && State is null)
        {
            Play(initial);
        }

        return this;
    }

    public bool Has(string state) => states.ContainsKey(IdOf(state));

    /// <summary>Plays a state from its start.</summary>
    public void Play(string state)
    {
        if (!states.TryGetValue(IdOf(state), out var found))
        {
            throw new KeyNotFoundException($"'{Node}' has no state '{state}'.");
        }

        Begin(0, found.Clip, found.Loop);
    }

    public void Trigger(string trigger) => Trigger(IdOf(trigger));

    public void Trigger(int trigger)
    {
        waiting = states.TryGetValue(trigger, out var state) ? state.Clip.Name : waiting;
        FollowWaitingTrigger();
    }

    /// <summary>Sets a parameter for clips and scripts to read.</summary>
    public void SetNumber(int parameter, float value) => numbers[parameter] = value;

    public float GetNumber(int parameter) => numbers.GetValueOrDefault(parameter);

    protected override void OnActivated()
    {
        if (State is null && initial is not null)
        {
            Play(initial);
        }

        FollowWaitingTrigger();
    }

    protected override void OnDeactivated()
    {
        if (!Node.IsActive)
        {
            waiting = null;
            Begin(0, null, loop: false);
        }
    }

    private protected override void OnCompleted(TrackEntry entry)
    {
        base.OnCompleted(entry);
        if (Current() == entry && states[IdOf(entry.Clip.Name)].Then is { } next)
        {
            Play(next);
        }
    }

    private void FollowWaitingTrigger()
    {
        if (IsLive && waiting is { } state)
        {
            waiting = null;
            Play(state);
        }
    }
}
