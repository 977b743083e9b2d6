namespace Ringfall.Engine.Animation;

/// <summary>
/// A keyframed motion of some nodes, with things that happen at set times. Keys are (seconds, value), in order of time,
/// joined smoothly unless an ease is named. Values are relative to a node's rest pose: turns and moves add to it,
/// scales multiply it. That is what lets clips on different tracks play together.
/// </summary>
public sealed class Clip(string name, float seconds)
{
    private const Ease Smooth = Ease.InOutSine;

    public string Name => name;

    public float Seconds => seconds;

    internal List<(Node Node, Property Property, Curve Curve)> Motions { get; } = [];

    internal List<(Action<float> Set, Curve Curve)> Drives { get; } = [];

    /// <summary>In order of time.</summary>
    internal List<(float Time, Action? Call, string? Event)> Cues { get; } = [];

    public Clip Rotate(Node node, params (float Time, float Degrees)[] keys) => Rotate(node, Smooth, keys);

    public Clip Rotate(Node node, Ease ease, params (float Time, float Degrees)[] keys) =>
        Key(node, Property.Rotation, ease, keys);

    /// <summary>Turns evenly through the whole clip; a loop wants a multiple of the picture's symmetry.</summary>
    public Clip Spin(Node node, float degrees) => Rotate(node, Ease.Linear, (0, 0), (seconds, degrees));

    public Clip Move(Node node, params (float Time, float X, float Y)[] keys) => Move(node, Smooth, keys);

    public Clip Move(Node node, Ease ease, params (float Time, float X, float Y)[] keys) =>
        KeyPair(node, Property.X, Property.Y, ease, keys);

    public Clip Scale(Node node, params (float Time, float Factor)[] keys) => Scale(node, Smooth, keys);

    public Clip Scale(Node node, Ease ease, params (float Time, float Factor)[] keys) =>
        Key(node, Property.ScaleX, ease, keys).Key(node, Property.ScaleY, ease, keys);

    /// <summary>Scales width and height separately.</summary>
    public Clip Squash(Node node, params (float Time, float X, float Y)[] keys) =>
        KeyPair(node, Property.ScaleX, Property.ScaleY, Smooth, keys);

    /// <summary>Sets the opacity outright, so that a part may rest unseen and be faded in.</summary>
    public Clip Fade(Node node, params (float Time, float Opacity)[] keys) => Key(node, Property.Opacity, Smooth, keys);

    /// <summary>Feeds any other number, such as a fill, outright. It is neither blended nor put back.</summary>
    public Clip Drive(Action<float> set, Ease ease, params (float Time, float Value)[] keys)
    {
        Drives.Add((set, new Curve(keys, ease)));
        return this;
    }

    /// <summary>Makes a call whenever the clip passes a time, 0 included.</summary>
    public Clip At(float time, Action call) => Cue(time, call, null);

    /// <summary>Raises <see cref="ClipPlayer.EventRaised"/> whenever the clip passes a time, 0 included.</summary>
    public Clip Event(float time, string eventName) => Cue(time, null, eventName);

    private Clip Key(Node node, Property property, Ease ease, (float, float)[] keys)
    {
        Motions.Add((node, property, new Curve(keys, ease)));
        return this;
    }

    private Clip KeyPair(Node node, Property x, Property y, Ease ease, (float Time, float X, float Y)[] keys) =>
        Key(node, x, ease, [.. keys.Select(key => (key.Time, key.X))])
            .Key(node, y, ease, [.. keys.Select(key => (key.Time, key.Y))]);

    private Clip Cue(float time, Action? call, string? eventName)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(time, seconds + Clock.Slack);
        Cues.Insert(Cues.FindLastIndex(cue => cue.Time <= time) + 1, (time, call, eventName));
        return this;
    }
}
