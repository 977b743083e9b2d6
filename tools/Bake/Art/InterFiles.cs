using System.Reflection.PortableExecutable;

namespace Ringfall.Bake.Art;

/// <summary>Takes the font files of Inter out of the assembly in which their package ships them.</summary>
internal static class InterFiles
{
    /// <summary>The TrueType file of a face such as "Bold".</summary>
    public static byte[] Read(string face)
    {
        using var assembly = new PEReader(File.OpenRead(Path.Combine(AppContext.BaseDirectory, "Inter.resources")));
        var resources = assembly.PEHeaders.CorHeader!.ResourcesDirectory;
        var bytes = assembly.GetSectionData(resources.RelativeVirtualAddress).GetContent(0, resources.Size);

        // Its only resource is an archive: a table of paths, offsets and sizes, then the files.
        using var reader = new BinaryReader(new MemoryStream([.. bytes]));
        _ = reader.ReadInt32(); // The resource's length.
        var tableLength = reader.ReadInt32();
        var filesStart = (int)reader.BaseStream.Position + tableLength;
        _ = reader.ReadInt32(); // The table's version.
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (path == $"/Assets/Inter-{face}.ttf")
            {
                return bytes.AsSpan(filesStart + offset, size).ToArray();
            }
        }

        throw new InvalidDataException($"the typeface has no face \"{face}\"");
    }
}
