/*
 * Keeps one list of sounding voices, which Start fills and the other methods read or trim. Changes
 * go to the device as well, if there is one. A finished voice leaves the list only in Update, so
 * IsSounding stays true until Update next runs after the end time.
 */
namespace Ringfall.Engine.Audio;

/// <summary>Knows which voices are sounding from the clock alone, so a run without a device plays the same.</summary>
internal sealed class Mixer(ISoundDevice? device)
{
    private readonly List<Voice> voices = [];
    private int lastVoice;

    public void Start(SoundSource source, SoundClip clip)
    {
        // Infinity never passes the test in Update, so a looping voice lasts until Stop.
        var endsAt = source.Loop ? double.PositiveInfinity : Clock.RealNow + clip.Seconds;
        // A Detune of 0.1 gives rates around 0.9 to 1.1.
        var rate = 1 + Rng.Cosmetic.Real(-source.Detune, source.Detune);
        voices.Add(new Voice(++lastVoice, source, endsAt, source.HeardVolume));
        device?.Play(lastVoice, clip, source.HeardVolume, rate, source.Loop);
    }

    public void Stop(SoundSource source)
    {
        // Runs backwards because RemoveAt shifts later entries down; a source can own several
        // overlapping voices.
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Source == source)
            {
                device?.Stop(voices[i].Id);
                voices.RemoveAt(i);
            }
        }
    }

    public bool IsSounding(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source)
            {
                return true;
            }
        }

        return false;
    }

    public void Update()
    {
        voices.RemoveAll(static voice => voice.EndsAt <= Clock.RealNow + Clock.Slack);
        for (var i = 0; i < voices.Count; i++)
        {
            var volume = voices[i].Source.HeardVolume;
            // Volume holds what the device was last told, so only changes are sent.
            if (volume != voices[i].Volume)
            {
                voices[i] = voices[i] with { Volume = volume };
                device?.SetVolume(voices[i].Id, volume);
            }
        }
    }

    private readonly record struct Voice(int Id, SoundSource Source, double EndsAt, float Volume);
}
