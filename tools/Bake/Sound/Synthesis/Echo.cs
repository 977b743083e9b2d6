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

    public void Apply(params float[][] channels)
    {
        int delay = Units.Samples(Seconds);
        float[][] repeats = [.. channels.Select(channel => new float[channel.Length])];
        float[] dulled = new float[channels.Length];
        for (int i = delay; i < channels[0].Length; i++)
        {
            float input = (channels[0][i - delay] + channels[^1][i - delay]) / 2;
            for (int side = 0; side < channels.Length; side++)
            {
                float fed = side == 0
                    ? input + ((float)Feedback * repeats[^1][i - delay])
                    : (float)Math.Sqrt(Feedback) * repeats[side - 1][i - delay];
                dulled[side] += (fed + Signal.Whisper - dulled[side]) * Brightness;
                repeats[side][i] = dulled[side];
            }
        }

        for (int side = 0; side < channels.Length; side++)
        {
            channels[side].Add(repeats[side], Mix);
        }
    }
}
