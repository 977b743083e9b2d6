namespace Ringfall.Bake.Sound.Text;

/// <summary>A mistake in a recipe or a score.</summary>
public sealed class SoundSourceException(string file, int line, string problem)
    : Exception($"{file}({line}): {problem}")
{
    public int Line => line;

    public string Problem => problem;
}
