namespace Ringfall.Engine.Audio;

/// <summary>
/// Where a host receives the game's sound commands. The engine numbers the voices and keeps track of which are
/// sounding, so a device is never asked anything. Commands for a voice that has ended are ignored.
/// </summary>
public interface ISoundDevice
{
    /// <summary>Starts a voice. <paramref name="rate"/> is the playback speed: 2 sounds an octave higher.</summary>
    void Play(int voice, SoundClip clip, float volume, float rate, bool loop);

    void SetVolume(int voice, float volume);

    void Stop(int voice);
}
