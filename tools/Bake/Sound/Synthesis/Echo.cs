using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>Repeats that grow darker as they fade. In stereo they pass from side to side.</summary>
internal sealed record Echo(double Seconds, double Feedback, double Mix)
{
    private const float Brightness = 0.45f;

    /// <summary>How long the repeats take to fall by 60 dB.</summary>
    public double Tail => Seconds * (1 + (Math.Log(0.001) / Math.Log(Math.Max(Feedback, 0.001))));

    public static Echo Read(Statement line, double seconds)
    {
        line.RejectWords();
        return new Echo(seconds, line.Number("feedback", 0.35, 0, 0.8), line.Number("mix", 0.3, 0, 1));
    }

    /// <summary>Adds the repeats in place. Each channel's delay feeds the next one's, round in a ring.</summary>
    public void Apply(params float[][] channels)
    {
        var delay = Units.Samples(Seconds);
        float[][] lines = [.. channels.Select(_ => new float[delay])];
        var dulled = new float[channels.Length];
        float feedback = (float)Feedback, mix = (float)Mix;
        for (int i = 0, head = 0; i < channels[0].Length; i++, head = head + 1 == delay ? 0 : head + 1)
        {
            var fed = ((channels[0][i] + channels[^1][i]) / 2) + (feedback * lines[^1][head]) + Signal.Whisper;
            for (var side = 0; side < channels.Length; side++)
            {
                var repeat = lines[side][head];
                lines[side][head] = dulled[side] += (fed - dulled[side]) * Brightness;
                channels[side][i] += mix * repeat;
                fed = MathF.Sqrt(feedback) * repeat;
            }
        }
    }
}
