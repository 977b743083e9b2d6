namespace Ringfall.Bake.Build;

/// <summary>What came of baking one source.</summary>
/// <param name="Files">The files written, from the output folder, with forward slashes.</param>
/// <param name="Index">Its lines of the index, in the form that the engine's <c>BakedAssets</c> describes.</param>
internal sealed record Baked(IReadOnlyList<string> Files, IReadOnlyList<string> Index)
{
    public static string IndexLine(params object[] cells) => string.Join('\t', cells);
}
