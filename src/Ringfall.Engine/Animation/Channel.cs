namespace Ringfall.Engine.Animation;

internal enum Property
{
    X,
    Y,
    Rotation,
    ScaleX,
    ScaleY,
    Opacity,
}

/// <summary>One animated property of one node: its rest value, and what each track makes of it.</summary>
internal sealed class Channel
{
    private readonly Node node;
    private readonly Property property;
    private readonly float rest;

    /// <summary>The value with which a track leaves the rest pose as it is.</summary>
    private readonly float neutral;

    private readonly (float From, float Wanted, float Value)[] tracks =
        new (float, float, float)[ClipPlayer.TrackCount];
    private float written;

    public Channel(Node node, Property property)
    {
        (this.node, this.property) = (node, property);
        written = rest = Read();
        neutral = property switch
        {
            Property.Opacity => rest,
            Property.ScaleX or Property.ScaleY => 1,
            _ => 0,
        };
        Array.Fill(tracks, (neutral, neutral, neutral));
    }

    /// <summary>
    /// A new clip begins on a track: blend from where things are, to rest unless the clip wants otherwise.
    /// </summary>
    public void Release(int track) => tracks[track] = (tracks[track].Value, neutral, tracks[track].Value);

    /// <summary>Makes the next <see cref="Apply"/> write even if something else has moved the node meanwhile.</summary>
    public void Claim() => written = float.NaN;

    public void Want(int track, float value) => tracks[track].Wanted = value;

    /// <summary>
    /// Writes only what has changed, so a pose that is merely held leaves the node to tweens and scripts.
    /// </summary>
    public void Apply(ReadOnlySpan<float> blends)
    {
        var value = rest;
        for (var i = 0; i < blends.Length; i++)
        {
            ref var track = ref tracks[i];
            track.Value = blends[i] >= 1 ? track.Wanted : Blend(ref track.From, track.Wanted, blends[i]);
            value =
                property is Property.ScaleX or Property.ScaleY ? value * track.Value : value + track.Value - neutral;
        }

        if (value != written)
        {
            written = value;
            Write(value);
        }
    }

    private float Blend(ref float from, float to, float t)
    {
        if (t == 0 && property == Property.Rotation)
        {
            // The shorter way round, chosen once so that it cannot flip half-way.
            from = to - Geometry.Turn(from, to);
        }

        return float.Lerp(from, to, t);
    }

    private float Read() => property switch
    {
        Property.X => node.LocalPosition.X,
        Property.Y => node.LocalPosition.Y,
        Property.Rotation => node.LocalRotation,
        Property.ScaleX => node.Scale.X,
        Property.ScaleY => node.Scale.Y,
        _ => node.Opacity,
    };

    private void Write(float value)
    {
        switch (property)
        {
            case Property.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
            case Property.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
            case Property.Rotation: node.LocalRotation = value; break;
            case Property.ScaleX: node.Scale = node.Scale with { X = value }; break;
            case Property.ScaleY: node.Scale = node.Scale with { Y = value }; break;
            default: node.Opacity = Math.Clamp(value, 0, 1); break;
        }
    }
}
