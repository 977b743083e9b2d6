using System.Collections.Concurrent;
using System.Security.Cryptography;

namespace Ringfall.Bake.Build;

/// <summary>Tells whether files have changed by their contents; a checkout can change their dates alone.</summary>
internal static class Fingerprint
{
    private static readonly ConcurrentDictionary<string, byte[]> Hashes = new();

    public static string Of(IEnumerable<string> files) =>
        Convert.ToHexString(SHA256.HashData([.. files.SelectMany(file => Hashes.GetOrAdd(file, Hash))]));

    private static byte[] Hash(string file) => SHA256.HashData(File.ReadAllBytes(file));
}
