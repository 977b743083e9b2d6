namespace Ringfall.Bake.Sound.Synthesis;

/// <summary>From the units that people write to those that the synthesiser counts in.</summary>
internal static class Units
{
    public const int SampleRate = 44100;

    public static int Samples(double seconds) => (int)Math.Round(seconds * SampleRate);

    public static double Seconds(int samples) => (double)samples / SampleRate;

    public static double Amplitude(double decibels) => Math.Pow(10, decibels / 20);

    public static double Interval(double semitones) => Math.Pow(2, semitones / 12);

    /// <summary>Keys are numbered as in MIDI: 69 is the A of 440 Hz.</summary>
    public static double Hertz(double key) => 440 * Interval(key - 69);
}
