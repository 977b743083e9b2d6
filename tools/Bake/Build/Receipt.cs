namespace Ringfall.Bake.Build;

/// <summary>Remembers what a source was baked into, so that it is not baked again until it changes.</summary>
internal static class Receipt
{
    /// <summary>What was baked from a source with this fingerprint; null if that was never done.</summary>
    public static Baked? Read(string path, string fingerprint) =>
        File.Exists(path) && File.ReadAllLines(path) is [var stored, var files, .. var index] && stored == fingerprint
            ? new Baked(files.Split('\t', StringSplitOptions.RemoveEmptyEntries), index)
            : null;

    public static void Write(string path, string fingerprint, Baked baked)
    {
        // By way of a rename, so that an interrupted build leaves no half of a receipt.
        File.WriteAllLines(path + ".new", [fingerprint, string.Join('\t', baked.Files), .. baked.Index]);
        File.Move(path + ".new", path, overwrite: true);
    }
}
