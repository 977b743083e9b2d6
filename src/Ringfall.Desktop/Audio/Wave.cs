using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Audio;

/// <summary>
/// A baked 16-bit WAV file, seen through a window of a few seconds: an effect is read once, and music is streamed
/// rather than held in memory.
/// </summary>
internal sealed class Wave
{
    private const int HeaderBytes = 44;

    /// <summary>Offsets into the header.</summary>
    private const int ChannelsAt = 22, RateAt = 24, DataBytesAt = 40;

    /// <summary>In frames: about three seconds.</summary>
    private const int LongestWindow = 1 << 17;

    private readonly string path;
    private readonly int channels;
    private readonly int windowFrames;
    private readonly short[] window;
    private int windowStart;

    public Wave(string path)
    {
        this.path = path;
        Span<byte> header = stackalloc byte[HeaderBytes];
        Read(header, offset: 0);
        channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        Rate = BinaryPrimitives.ReadInt32LittleEndian(header[RateAt..]);
        Frames = BinaryPrimitives.ReadInt32LittleEndian(header[DataBytesAt..]) / (channels * sizeof(short));
        windowFrames = Math.Min(Frames, LongestWindow);
        window = new short[windowFrames * channels];
        MoveWindowTo(0);
    }

    /// <summary>Frames a second.</summary>
    public int Rate { get; }

    public int Frames { get; }

    /// <summary>The left and right samples of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            if ((uint)(frame - windowStart) >= windowFrames)
            {
                MoveWindowTo(frame);
            }

            var first = (frame - windowStart) * channels;
            return new Vector2(window[first], window[first + channels - 1]) / -short.MinValue;
        }
    }

    private void MoveWindowTo(int frame)
    {
        // One frame early, because a voice reads between two frames and may come back for the first.
        windowStart = Math.Clamp(frame - 1, 0, Frames - windowFrames);
        Read(MemoryMarshal.AsBytes(window.AsSpan()), HeaderBytes + (long)windowStart * channels * sizeof(short));
    }

    private void Read(Span<byte> bytes, long offset)
    {
        using var file = File.OpenHandle(path);
        if (RandomAccess.Read(file, bytes, offset) < bytes.Length)
        {
            throw new EndOfStreamException($"{path} is cut short.");
        }
    }
}
