/*
 * Plays clips on numbered tracks and blends them into node values through channels, one for each
 * pair of node and property. Begin puts a clip on a track, points that track's share of the
 * channels at it and poses at once. AdvanceAll then steps the enlisted players: blends and times
 * move on, cues fire, ends are reported, and Pose samples the curves and has the channels write to
 * the nodes. Cues and handlers may call back into Begin, so a step keeps checking that its entry
 * is still current.
 */
namespace Ringfall.Engine.Animation;

/// <summary>
/// What <see cref="Skeleton"/> and <see cref="Animator"/> share: clips on tracks, blended into a pose.
/// </summary>
public abstract class ClipPlayer : Component
{
    public const int TrackCount = 4;

    private readonly Dictionary<(Node, Property), Channel> channels = [];
    /// <summary>
    /// Filled when a clip is first played and then kept, so motions added to the clip later are not
    /// picked up.
    /// </summary>
    private readonly Dictionary<Clip, Channel[]> bound = [];
    private readonly TrackEntry?[] entries = new TrackEntry?[TrackCount];
    private readonly float[] blends = new float[TrackCount];
    private int tracksInUse;
    private bool isAtRest;

    /// <summary>A clip has passed one of its named events.</summary>
    public event Action<TrackEntry, string>? EventRaised;

    /// <summary>A play-through has finished, on any track; a loop reports every round.</summary>
    public event Action<TrackEntry>? Completed;

    /// <summary>
    /// At zero or below the player stands still; clips do not run backwards.
    /// </summary>
    public float Speed { get; set; } = 1;

    /// <summary>Goes on at time scale 0.</summary>
    public bool InRealTime { get; set; }

    /// <summary>How long the pose of one clip takes to give way to the next.</summary>
    public float BlendSeconds { get; set; }

    public TrackEntry? Current(int track = 0) => entries[track];

    internal static void AdvanceAll(LiveList<ClipPlayer> players)
    {
        players.Sweep();
        foreach (var player in players)
        {
            Failures.Guard(player, static player => player.Advance());
        }
    }

    internal override void Enlist() => App.Current.ClipPlayers.Add(this);

    /// <summary>Puts a clip on a track, or with none lets the track's nodes go back to rest.</summary>
    private protected TrackEntry? Begin(int track, Clip? clip, bool loop)
    {
        // With no clip to leave, or while not live, the track skips the blend and takes its pose
        // at once.
        blends[track] = BlendSeconds > 0 && entries[track] is not null && IsLive ? 0 : 1;
        entries[track] = clip is null ? null : new TrackEntry(track, clip, loop) { Channels = Bind(clip) };
        tracksInUse = Math.Max(tracksInUse, track + 1);
        isAtRest = false;
        // Goes through all channels, not just the new clip's, so that whatever only the old clip
        // moved heads back to rest.
        foreach (var channel in channels.Values)
        {
            channel.Release(track);
        }

        Array.ForEach(entries[track]?.Channels ?? [], static channel => channel.Claim());
        Pose();
        return entries[track];
    }

    private protected virtual void OnCompleted(TrackEntry entry) => Completed?.Invoke(entry);

    private Channel[] Bind(Clip clip)
    {
        if (!bound.TryGetValue(clip, out var found))
        {
            bound[clip] = found = new Channel[clip.Motions.Count];
            for (var i = 0; i < found.Length; i++)
            {
                var (node, property, _) = clip.Motions[i];
                if (!channels.TryGetValue((node, property), out var channel))
                {
                    // The node's value at this moment becomes its rest value, so it matters what
                    // pose the node is in when first bound.
                    channels[(node, property)] = channel = new Channel(node, property);
                }

                found[i] = channel;
            }
        }

        return found;
    }

    private void Advance()
    {
        var seconds = (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;
        if (isAtRest || seconds <= 0)
        {
            return;
        }

        // Set before the tracks are stepped: a cue that calls Begin clears it, and the &= below
        // then keeps it cleared.
        isAtRest = true;
        for (var track = 0; track < tracksInUse; track++)
        {
            // Judged by the state before this step, so the step that completes a blend still
            // poses.
            isAtRest &= blends[track] >= 1 && entries[track] is not { IsFinished: false };
            // With BlendSeconds at 0.2, steps of 0.05 s take the blend from 0 through 0.25, 0.5
            // and 0.75 to 1.
            blends[track] = BlendSeconds > 0 ? Math.Min(blends[track] + seconds / BlendSeconds, 1) : 1;
            if (entries[track] is { IsFinished: false } entry)
            {
                Advance(entry, seconds);
            }
        }

        if (IsLive && !isAtRest)
        {
            Pose();
        }
    }

    private void Advance(TrackEntry entry, float seconds)
    {
        var clip = entry.Clip;
        entry.Time += seconds;

        // Any cue may hide the node or replace the clip, and then the rest of it must not happen.
        bool StillPlays() => IsLive && entries[entry.Track] == entry;

        while (StillPlays() && entry.NextCue < clip.Cues.Count
            && clip.Cues[entry.NextCue].Time <= entry.Time + Clock.Slack)
        {
            var (_, call, eventName) = clip.Cues[entry.NextCue++];
            call?.Invoke();
            if (eventName is not null)
            {
                EventRaised?.Invoke(entry, eventName);
            }
        }

        if (StillPlays() && entry.Time + Clock.Slack >= clip.Seconds)
        {
            entry.IsFinished = !entry.Loop;
            // A loop carries the excess over: a 1 s clip at 1.03 s goes on from 0.03 s. Slack can
            // end a round slightly early, hence the floor of 0.
            entry.Time = entry.Loop ? Math.Max(entry.Time - clip.Seconds, 0) : clip.Seconds;
            entry.NextCue = 0;
            // Comes before the report because a handler may begin another clip, which blends from
            // the values set here.
            Pose();
            OnCompleted(entry);
        }
    }

    private void Pose()
    {
        foreach (var entry in entries)
        {
            if (entry is null)
            {
                continue;
            }

            for (var i = 0; i < entry.Channels.Length; i++)
            {
                entry.Channels[i].Want(entry.Track, entry.Clip.Motions[i].Curve.At(entry.Time));
            }

            foreach (var (set, curve) in entry.Clip.Drives)
            {
                set(curve.At(entry.Time));
            }
        }

        foreach (var channel in channels.Values)
        {
            channel.Apply(blends.AsSpan(0, tracksInUse));
        }
    }
}
