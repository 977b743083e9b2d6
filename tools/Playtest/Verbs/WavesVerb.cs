using Ringfall.Playtest.Waves;

namespace Ringfall.Playtest.Verbs;

/// <summary>Runs every special object through several lives, and every formation on every shape of screen.</summary>
internal static class WavesVerb
{
    private static readonly (int Width, int Height)[] Shapes = [(640, 960), (540, 960), (432, 960)];

    public static object Run(Arguments arguments)
    {
        var (specialObjects, formations, longest) = (0, 0, 0.0);
        foreach (var shape in Shapes)
        {
            using var game = FiringRange.OpenUnarmed(new GameSetup { Seed = arguments.Seed, ScreenSize = shape });
            var names = FiringRange.SpecialObjects.ToList();
            names.ForEach(name => new SpecialObjectTrial(game, name).Run());
            var seconds = FiringRange.Formations.Select(id => FormationTrial.Run(game, id)).ToList();
            (specialObjects, formations, longest) = (names.Count, seconds.Count, Math.Max(longest, seconds.Max()));
        }

        return new
        {
            specialObjects,
            formations,
            livesEach = SpecialObjectTrial.Lives * Shapes.Length,
            screenShapes = Shapes.Length,
            longestFormationSeconds = Math.Round(longest, 1),
        };
    }
}
