namespace Ringfall.Engine.Animation;

/// <summary>
/// Plays a jointed body's clips by name, several at once on different tracks. Its bones are plain nodes.
/// </summary>
public sealed class Skeleton : ClipPlayer
{
    private readonly Dictionary<string, Clip> clips = [];

    public Skeleton() => BlendSeconds = 0.15f;

    /// <summary>A clip has been replaced on its track.</summary>
    public event Action<TrackEntry>? Ended;

    public IReadOnlyDictionary<string, Clip> Clips => clips;

    public Skeleton Add(params Clip[] added)
    {
        Array.ForEach(added, clip => clips.Add(clip.Name, clip));
        return this;
    }

    /// <summary>Plays a clip from its start, in place of the one on that track.</summary>
    public TrackEntry Play(int track, string name, bool loop)
    {
        var clip = clips.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"'{Node}' has no clip '{name}'.");
        var replaced = Current(track);
        var entry = Begin(track, clip, loop)!;
        if (replaced is not null)
        {
            Ended?.Invoke(replaced);
        }

        return entry;
    }
}
