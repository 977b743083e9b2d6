using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Audio;

/// <summary>
/// Adds up the game's voices, and turns the whole down when it would clip. The game's thread only posts commands;
/// reading and mixing happen on the thread that calls <see cref="Mix"/>, so neither can hold up the other.
/// </summary>
internal sealed class WaveMixer(Func<SoundClip, string> findFile) : ISoundDevice
{
    public const int Rate = 44100;
    public const float Ceiling = 0.95f;

    /// <summary>After a peak the mix comes back to full loudness over about a quarter of a second.</summary>
    private const float RecoveryPerFrame = 1 / (0.25f * Rate);

    /// <summary>More than a mission plays, and far fewer than all the bosses do between them.</summary>
    private const int WavesKept = 64;

    private readonly ConcurrentQueue<Command> commands = new();

    /// <summary>The one played longest ago comes first.</summary>
    private readonly OrderedDictionary<string, Wave> waves = [];

    private readonly List<Voice> voices = [];
    private float gain = 1;

    private readonly record struct Command(
        int Voice, SoundClip? Start = null, float Volume = 0, float Rate = 1, bool Loop = false, bool Stop = false);

    public void Play(int voice, SoundClip clip, float volume, float rate, bool loop) =>
        commands.Enqueue(new Command(voice, clip, volume, rate, loop));

    public void SetVolume(int voice, float volume) => commands.Enqueue(new Command(voice, Volume: volume));

    public void Stop(int voice) => commands.Enqueue(new Command(voice, Stop: true));

    /// <summary>Fills <paramref name="mix"/> with the next frames: X is the left channel and Y the right.</summary>
    public void Mix(Span<Vector2> mix)
    {
        mix.Clear();
        try
        {
            while (commands.TryDequeue(out var command))
            {
                Obey(command);
            }

            AddVoices(mix);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"A sound could not be read: {error.Message}");
            voices.Clear();
        }

        Limit(mix);
    }

    private void Obey(Command command)
    {
        if (command.Start is { } clip)
        {
            voices.Add(new Voice(command.Voice, Fetch(clip), command.Volume, command.Rate, command.Loop));
            return;
        }

        foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
        {
            if (voice.Id == command.Voice)
            {
                voice.Volume = command.Volume;
                voice.IsStopping |= command.Stop;
            }
        }
    }

    private Wave Fetch(SoundClip clip)
    {
        var wave = waves.Remove(clip.Name, out var kept) ? kept : new Wave(findFile(clip));
        waves.Add(clip.Name, wave);
        if (waves.Count > WavesKept)
        {
            waves.RemoveAt(0);
        }

        return wave;
    }

    private void AddVoices(Span<Vector2> mix)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!CollectionsMarshal.AsSpan(voices)[i].AddTo(mix))
            {
                voices.RemoveAt(i);
            }
        }
    }

    private void Limit(Span<Vector2> mix)
    {
        foreach (ref var frame in mix)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            gain = Math.Min(gain + (1 - gain) * RecoveryPerFrame, Ceiling / peak);
            frame *= gain;
        }
    }
}
