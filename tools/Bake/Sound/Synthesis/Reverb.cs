namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>A hall: the sound is smeared, then circulates among eight delay lines that all feed one another.</summary>
/// <param name="Seconds">How long it takes to fall by 60 dB.</param>
internal sealed record Reverb(double Seconds)
{
    private const float Brightness = 0.62f;
    private const float Smear = 0.65f;

    // Primes, so that no two lengths reinforce the same pitch.
    private static readonly int[] SmearLengths = [149, 211, 379, 557];
    private static readonly int[] LineLengths = [1087, 1321, 1601, 1867, 2141, 2423, 2741, 3169];
    private static readonly Filter Mud = Filter.Fixed(Pass.High, 180);

    /// <summary>The reflections alone, left and right, each with as much energy as went in above the bass.</summary>
    public float[][] Reflect(float[] dry)
    {
        float[] input = [.. dry];
        Mud.Apply(input);
        foreach (var length in SmearLengths)
        {
            Diffuse(input, length);
        }

        var wet = Circulate(input);
        foreach (var side in wet)
        {
            side.Scale(Math.Sqrt(input.Energy() / Math.Max(side.Energy(), 1e-9)));
        }

        return wet;
    }

    private static int Next(int head, int length) => head + 1 == length ? 0 : head + 1;

    private static void Diffuse(float[] samples, int length)
    {
        var line = new float[length];
        for (int i = 0, head = 0; i < samples.Length; i++, head = Next(head, length))
        {
            var fed = samples[i] + Signal.Whisper + (Smear * line[head]);
            samples[i] = line[head] - (Smear * fed);
            line[head] = fed;
        }
    }

    private float[][] Circulate(float[] input)
    {
        float[][] wet = [new float[input.Length], new float[input.Length]];
        float[][] lines = [.. LineLengths.Select(length => new float[length])];
        float[] kept = [.. LineLengths.Select(length => (float)Units.Amplitude(-60 * Units.Seconds(length) / Seconds))];
        var heads = new int[lines.Length];
        var outputs = new float[lines.Length];
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                outputs[n] += ((lines[n][heads[n]] * kept[n]) - outputs[n]) * Brightness;
                sum += outputs[n];
                wet[n % 2][i] += n % 4 < 2 ? outputs[n] : -outputs[n];
            }

            // A Householder reflection: it shares the energy among the lines without adding or losing any.
            var shared = 2 * sum / lines.Length;
            for (var n = 0; n < lines.Length; n++)
            {
                lines[n][heads[n]] = input[i] + outputs[n] - shared;
                heads[n] = Next(heads[n], lines[n].Length);
            }
        }

        return wet;
    }
}
