namespace Ringfall.Engine.Animation;

/// <summary>One playing of a clip on a track.</summary>
public sealed class TrackEntry(int track, Clip clip, bool loop)
{
    public int Track => track;

    public Clip Clip => clip;

    public bool Loop => loop;

    /// <summary>Seconds into the current play-through.</summary>
    public float Time { get; internal set; }

    /// <summary>A clip that does not loop has reached its end, and holds its last pose.</summary>
    public bool IsFinished { get; internal set; }

    internal int NextCue { get; set; }

    internal Channel[] Channels { get; init; } = [];
}
