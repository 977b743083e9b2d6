using Ringfall.Playtest.Monkeys;

namespace Ringfall.Playtest.Verbs;

/// <summary>Lets a monkey loose on one save after another, and fails if it gets the game into trouble.</summary>
internal static class MonkeyVerb
{
    private const double MinutesPerSave = 10;

    /// <summary>A run of this length that has not seen some screen has not tested it, and fails.</summary>
    private const int MinutesToSeeEverything = 600;

    public static object Run(Arguments arguments)
    {
        var minutes = arguments.Int("--minutes");
        var screens = Play(minutes, arguments.Seed);
        if (minutes >= MinutesToSeeEverything)
        {
            // The rating prompt follows the victories of only two missions.
            Sights.RequireAll(screens, excused: Sights.RatingPrompt);
        }

        return new { minutes, screens };
    }

    /// <returns>The <see cref="Sights"/> that were seen.</returns>
    public static SortedSet<string> Play(double minutes, int seed)
    {
        var dice = new Dice(seed);
        var screens = new SortedSet<string>(StringComparer.Ordinal);
        for (var round = 0; round * MinutesPerSave < minutes; round++)
        {
            using var game = GameDriver.Launch(MonkeySaves.Prepare(round, dice));
            var monkey = new Monkey(game, dice, new Keeper(game, screens));
            monkey.Play(seconds: 60 * Math.Min(MinutesPerSave, minutes - (round * MinutesPerSave)));
        }

        return screens;
    }
}
