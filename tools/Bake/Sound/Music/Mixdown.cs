/*
 * Mixes a score one instrument at a time. Perform plays an instrument's lines into a shared stem,
 * which Mix then echoes, levels, ducks and adds to the mix, sending a share to one common reverb.
 * The buffers run past the loop's end by a tail, which is folded back over the beginning before
 * the final loudness is set. PumpCurve is worked out once, beforehand, and spans just the loop.
 */
using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound.Music;

/// <summary>Plays a score into a stereo loop: what still rings at the end is heard over the beginning.</summary>
internal sealed class Mixdown(Score score)
{
    private const double Tail = 4;
    private const double LoudnessWindow = 3;
    private const double DuckAttack = 0.006;
    private const double DuckRecoverySteps = 3;
    private static readonly Filter Offset = Filter.Fixed(Pass.High, 28);

    private readonly int length = Units.Samples(score.Steps * score.StepSeconds);

    public static float[][] Render(Score score) => new Mixdown(score).Mix();

    private static float[][] Silence(int samples) => [new float[samples], new float[samples]];

    private float[][] Mix()
    {
        var mix = Silence(length + Units.Samples(Tail));
        var stem = Silence(mix[0].Length);
        var send = new float[mix[0].Length];
        var pump = PumpCurve();
        // An instrument is handled once for the whole track, however many sections use it, so one
        // gain levels all that it plays.
        foreach (var instrument in score.Entries().Select(entry => entry.Line.Instrument).Distinct())
        {
            Perform(instrument, stem);
            instrument.Echo?.Apply(stem);
            // The gain is measured after the echo but before ducking, so the dips are not made up
            // for by a higher level.
            var gain = Loudness.GainFor(instrument.Level, LoudnessWindow, stem);
            for (var side = 0; side < mix.Length; side++)
            {
                // The send is taken before Duck, so the reverb does not dip with the drum. Halving
                // makes the sum of both sides their average.
                send.Add(stem[side], gain * instrument.ReverbSend / 2);
                Duck(stem[side], pump, (float)instrument.Duck);
                mix[side].Add(stem[side], gain);
                // The next instrument adds into the same stem, so nothing of this one may remain.
                Array.Clear(stem[side]);
            }
        }

        var hall = score.Hall.Reflect(send);
        // Wrapping comes after the reverb and the filter, so what they ring on with past the end
        // is folded over the beginning as well.
        for (var side = 0; side < mix.Length; side++)
        {
            mix[side].Add(hall[side]);
            Offset.Apply(mix[side]);
            mix[side] = mix[side].Wrapped(length);
        }

        Loudness.Set(score.Loudness, LoudnessWindow, mix);
        return mix;
    }

    /// <summary>All that one instrument plays. Each different note is synthesised only once.</summary>
    private void Perform(Instrument instrument, float[][] stem)
    {
        // Strength is not part of the key, because it is applied as gain when the sound is added.
        var played = new Dictionary<(int Key, int Steps), float[][]>();
        foreach (var (start, section, line) in score.Entries().Where(entry => entry.Line.Instrument == instrument))
        {
            // A filtered line is played apart, so that its filter leaves the tails of other sections alone.
            var target = line.Lowpass is null ? stem : Silence(SampleAt(section.Steps) + Units.Samples(Tail));
            // A line played apart counts from its section's start and is moved into place
            // afterwards: a note at step 4 of a section that begins at 64 goes to 4 here, and to
            // 68 in the stem.
            var origin = line.Lowpass is null ? start : 0;
            var seconds = section.Steps * score.StepSeconds;
            foreach (var note in section.Notes(line))
            {
                if (!played.TryGetValue((note.Key, note.Steps), out float[][]? sound))
                {
                    played[(note.Key, note.Steps)] = sound = instrument.Play(note.Key, note.Steps * score.StepSeconds);
                }

                // The gain is read once, where the note starts, and holds for the whole note.
                var decibels = line.Gain?.Linear(note.Start * score.StepSeconds, seconds) ?? 0;
                var gain = note.Strength * Units.Amplitude(decibels);
                target[0].Add(sound[0], gain, SampleAt(origin + note.Start));
                target[1].Add(sound[1], gain, SampleAt(origin + note.Start));
            }

            for (var side = 0; line.Lowpass is not null && side < stem.Length; side++)
            {
                new Filter(Pass.Low, line.Lowpass, Resonance: 1.2).Apply(target[side], seconds);
                stem[side].Add(target[side], start: SampleAt(start));
            }
        }
    }

    /// <summary>Rises to 1 at each stroke of the pumping drum and sinks back to 0.</summary>
    private float[] PumpCurve()
    {
        var curve = new float[length];
        // At tempo 120 a step is 0.125 seconds, so the dip holds for 0.0625 and recovers over
        // 0.375.
        var dip = new Envelope(DuckAttack, Hold: score.StepSeconds / 2, Decay: DuckRecoverySteps * score.StepSeconds);
        float[] stroke = [.. Enumerable.Range(0, Units.Samples(dip.Length(0)))
            .Select(i => (float)dip.Level(Units.Seconds(i), 0))];
        // Without a pump no entry matches, and the curve stays at 0.
        foreach (var (start, section, line) in score.Entries().Where(entry => entry.Line.Instrument == score.Pump))
        {
            foreach (var first in section.Notes(line).Select(note => SampleAt(start + note.Start)))
            {
                for (var i = 0; i < stroke.Length; i++)
                {
                    // A stroke near the end carries on at the beginning, as the loop does. Taking
                    // the larger value keeps overlapping strokes from exceeding 1.
                    curve[(first + i) % length] = Math.Max(curve[(first + i) % length], stroke[i]);
                }
            }
        }

        return curve;
    }

    private static void Duck(float[] samples, float[] pump, float depth)
    {
        for (var i = 0; depth > 0 && i < samples.Length; i++)
        {
            // The tail will be folded over the beginning, so it follows the beginning of the
            // curve.
            samples[i] *= 1 - (depth * pump[i < pump.Length ? i : i % pump.Length]);
        }
    }

    /// <summary>
    /// Each position is converted from its whole step count, so rounding does not build up from
    /// step to step.
    /// </summary>
    private int SampleAt(int step) => Units.Samples(step * score.StepSeconds);
}
