using System.Runtime.InteropServices;
using Ringfall.Engine.Audio;
using Ringfall.Engine.Hosting;

namespace Ringfall.Desktop.Audio;

/// <summary>The system's sound output, which pulls from a <see cref="WaveMixer"/> on its own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    /// <summary>About 23 ms: short enough that a hit is heard as it is seen.</summary>
    private const int FramesPerBuffer = 1024;

    /// <summary>Held here so that it is not collected while SDL may call it.</summary>
    private readonly Sdl.AudioCallback fill;

    private readonly uint device;

    public Speakers(BakedAssets assets)
    {
        var mixer = new WaveMixer(assets.WaveFile);
        fill = (_, samples, bytes) => mixer.Mix(new Span<Vector2>(samples, bytes / sizeof(Vector2)));
        var format = new Sdl.AudioFormat
        {
            Rate = WaveMixer.Rate,
            SampleKind = Sdl.FloatSamples,
            Channels = 2,
            FramesPerBuffer = FramesPerBuffer,
            Callback = Marshal.GetFunctionPointerForDelegate(fill),
        };

        HushAlsa();
        device = Sdl.Start(Sdl.AudioSystem) == 0 ? Sdl.OpenAudio(0, isCapture: 0, format, got: 0, mayChange: 0) : 0;
        if (device == 0)
        {
            Log.Warning($"No sound device, so the game is silent: {Sdl.Error}");
            return;
        }

        Sdl.PauseAudio(device, paused: 0);
        Device = mixer;
    }

    /// <summary>Where the game sends its sounds; null when there is nothing to play them on.</summary>
    public ISoundDevice? Device { get; }

    public void Dispose()
    {
        if (device != 0)
        {
            Sdl.CloseAudio(device);
        }
    }

    /// <summary>On a Linux machine with no sound card, ALSA would print a page of complaints.</summary>
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa))
        {
            var setHandler = NativeLibrary.GetExport(alsa, "snd_lib_error_set_handler");
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly]
    private static void Ignore()
    {
    }
}
