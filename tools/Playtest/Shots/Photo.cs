/*
 * Holds pixels in one array, row after row, and writes them as a PNG without an imaging library.
 * Paste and SaveAsPng reach the pixels through Row, which is a view into the array and not a copy.
 * SaveAsPng packs the rows and wraps them with Chunk, which adds the length and a checksum from
 * CrcTable.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;
using Ringfall.Desktop.Graphics;

namespace Ringfall.Playtest.Shots;

/// <summary>An opaque picture in memory.</summary>
internal sealed class Photo(PixelSize size)
{
    private const uint Opaque = 0xFF000000;

    private const uint CrcPolynomial = 0xEDB88320;

    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    public PixelSize Size => size;

    /// <summary>RGBA, red in the lowest byte, the top row first.</summary>
    public uint[] Pixels { get; } = new uint[size.Width * size.Height];

    /// <summary>
    /// The other picture must fit: CopyTo throws if its row is longer than what is left of this
    /// one.
    /// </summary>
    public void Paste(Photo other, int left, int top)
    {
        for (var y = 0; y < other.Size.Height; y++)
        {
            other.Row(y).CopyTo(Row(top + y)[left..]);
        }
    }

    public void SaveAsPng(string path)
    {
        const byte BitsPerChannel = 8, Rgba = 6, Unfiltered = 0;

        using var rows = new MemoryStream();
        // The packer has to be disposed before rows is read, because only then is the compressed
        // stream complete.
        using (var packer = new ZLibStream(rows, CompressionLevel.Optimal))
        {
            for (var y = 0; y < size.Height; y++)
            {
                foreach (ref var pixel in Row(y))
                {
                    pixel |= Opaque;
                }

                packer.WriteByte(Unfiltered);
                packer.Write(MemoryMarshal.AsBytes(Row(y)));
            }
        }

        byte[] header = [.. Bytes((uint)size.Width), .. Bytes((uint)size.Height), BitsPerChannel, Rgba, 0, 0, 0];
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, [
            0x89, .. "PNG\r\n\u001A\n"u8,
            .. Chunk("IHDR"u8, header),
            .. Chunk("IDAT"u8, rows.ToArray()),
            .. Chunk("IEND"u8, [])]);
    }

    private Span<uint> Row(int y) => Pixels.AsSpan(y * size.Width, size.Width);

    private static byte[] Chunk(ReadOnlySpan<byte> kind, byte[] data)
    {
        byte[] body = [.. kind, .. data];
        // The checksum covers the kind and the data but not the length. The shift binds tighter
        // than the exclusive or.
        var crc = ~body.Aggregate(uint.MaxValue, (sum, next) => CrcTable[(sum ^ next) & 0xFF] ^ sum >> 8);
        return [.. Bytes((uint)data.Length), .. body, .. Bytes(crc)];
    }

    /// <summary>
    /// For 128, seven shifts lead to 1 and the eighth step yields the polynomial itself.
    /// </summary>
    private static uint CrcOfByte(int value) =>
        Enumerable.Range(0, 8).Aggregate((uint)value, (crc, _) => ((crc & 1) * CrcPolynomial) ^ (crc >> 1));

    private static byte[] Bytes(uint number)
    {
        var bytes = new byte[sizeof(uint)];
        BinaryPrimitives.WriteUInt32BigEndian(bytes, number);
        return bytes;
    }
}
