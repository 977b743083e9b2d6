using System.Security.Cryptography;

namespace Ringfall.Bake.Build;

/// <summary>Tells whether files have changed by their contents; a checkout can change their dates alone.</summary>
internal static class Fingerprint
{
    public static string Of(IEnumerable<string> files)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        foreach (var file in files)
        {
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetCurrentHash());
    }
}
