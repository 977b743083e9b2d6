using Ringfall.Playtest.Waves;

namespace Ringfall.Playtest.Verbs;

/// <summary>Runs every special object through several lives, and every formation on every shape of screen.</summary>
internal static class WavesVerb
{
    /// <summary>From the widest screen to the tallest, and from dozens of hit points to millions.</summary>
    private static readonly ((int Width, int Height) Screen, int Mission)[] Rounds =
        [((640, 960), 1), ((540, 960), 12), ((432, 960), 500)];

    public static object Run(Arguments arguments)
    {
        var (specialObjects, formations, longest) = (0, 0, 0.0);
        foreach (var (screen, mission) in Rounds)
        {
            var setup = new GameSetup { Seed = arguments.Seed, ScreenSize = screen };
            using var game = FiringRange.OpenUnarmed(setup, mission);
            var names = FiringRange.SpecialObjects.ToList();
            names.ForEach(name => new SpecialObjectTrial(game, name).Run());
            var seconds = FiringRange.Formations.Select(id => FormationTrial.Run(game, id)).ToList();
            (specialObjects, formations, longest) = (names.Count, seconds.Count, Math.Max(longest, seconds.Max()));
        }

        return new
        {
            specialObjects,
            formations,
            livesEach = SpecialObjectTrial.Lives.Length * Rounds.Length,
            screenShapes = Rounds.Length,
            longestFormationSeconds = Math.Round(longest, 1),
        };
    }
}
