using Ringfall.Bake.Sound.Effects;
using Ringfall.Bake.Sound.Music;
using Ringfall.Bake.Sound.Synthesis;

namespace Ringfall.Bake.Sound;

/// <summary>Turns recipes (.sfx) and scores (.score) into WAV files; the same text gives the same sound.</summary>
public static class SoundBaker
{
    /// <summary>Bakes one source file, writing each sound in it to <c>outputDir/Name.wav</c>.</summary>
    /// <exception cref="Text.SoundSourceException">The file has a mistake in it.</exception>
    public static IReadOnlyList<(string Name, double Seconds)> Bake(
        string sourceFile, string assetsAudioRoot, string outputDir)
    {
        var path = Path.ChangeExtension(Path.GetRelativePath(assetsAudioRoot, sourceFile), null).Replace('\\', '/');
        var text = File.ReadAllText(sourceFile);
        if (Path.GetExtension(sourceFile) == ".score")
        {
            return [Write(outputDir, path, Mixdown.Render(ScoreParser.Parse(sourceFile, text)))];
        }

        return [.. EffectParser.Parse(sourceFile, text)
            .Select(effect => Write(outputDir, $"{path}/{effect.Name}", [effect.Render()]))];
    }

    private static (string Name, double Seconds) Write(string outputDir, string name, float[][] channels)
    {
        var file = Path.Combine(outputDir, name + ".wav");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        Wav.Write(file, channels);
        return (name, Units.Seconds(channels[0].Length));
    }
}
