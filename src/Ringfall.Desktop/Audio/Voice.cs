namespace Ringfall.Desktop.Audio;

/// <summary>One playing of a wave.</summary>
internal struct Voice(int id, Wave wave, float volume, float rate, bool loop)
{
    /// <summary>A change of volume takes up to 10 ms; a sudden one would click.</summary>
    private const float GlidePerFrame = 1 / (0.01f * WaveMixer.Rate);

    private readonly double step = (double)rate * wave.Rate / WaveMixer.Rate;
    private float level = volume;
    private double position;

    public readonly int Id => id;

    public float Volume { get; set; } = volume;

    /// <summary>Set to have the voice fade out and end.</summary>
    public bool IsStopping { get; set; }

    /// <summary>Adds the voice's next frames to <paramref name="mix"/>; false once it has ended.</summary>
    public bool AddTo(Span<Vector2> mix)
    {
        var target = IsStopping ? 0 : Volume;
        foreach (ref var frame in mix)
        {
            if (position >= wave.Frames)
            {
                if (!loop || wave.Frames == 0)
                {
                    return false;
                }

                position %= wave.Frames;
            }

            var before = (int)position;
            var after = before + 1 < wave.Frames ? before + 1 : loop ? 0 : before;
            level += Math.Clamp(target - level, -GlidePerFrame, GlidePerFrame);
            frame += level * Vector2.Lerp(wave[before], wave[after], (float)(position - before));
            position += step;
        }

        return !IsStopping || level > 0;
    }
}
