/*
 * Writes the samples in one forward pass: the sizes are worked out before the header, so nothing
 * has to be patched afterwards.
 */
using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound;

/// <summary>Writes 16-bit PCM.</summary>
internal static class Wav
{
    private const int FormatChunkBytes = 16;
    /// <summary>
    /// What follows the size field besides samples: "WAVE" 4, the format chunk 8 + 16, and the data
    /// chunk's tag and size 8.
    /// </summary>
    private const int HeaderBytesAfterSize = 36;
    private const short Pcm = 1;

    public static void Write(string path, float[][] channels)
    {
        var frameBytes = channels.Length * sizeof(short);
        // The first channel sets the length for all, so the others must be at least as long.
        var dataBytes = channels[0].Length * frameBytes;
        using var writer = new BinaryWriter(File.Create(path, bufferSize: 1 << 16));
        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + dataBytes);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatChunkBytes);
        writer.Write(Pcm);
        writer.Write((short)channels.Length);
        writer.Write(Units.SampleRate);
        writer.Write(Units.SampleRate * frameBytes);
        writer.Write((short)frameBytes);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataBytes);
        for (var i = 0; i < channels[0].Length; i++)
        {
            foreach (var channel in channels)
            {
                // Full scale, 1, becomes 32767 and -1 becomes -32767.
                writer.Write((short)MathF.Round(channel[i] * short.MaxValue));
            }
        }
    }
}
