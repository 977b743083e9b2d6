using Ringfall.Playtest.Careers;

namespace Ringfall.Playtest.Verbs;

/// <summary>Plays the campaign from a fresh profile. The log, if asked for, gets a line as each game ends.</summary>
internal static class CareerVerb
{
    public static object Run(Arguments arguments)
    {
        var mission = arguments.Int("--to");
        if (mission is < 1 or > CampaignManager.maxLevel)
        {
            throw new UsageException($"--to is a mission from 1 to {CampaignManager.maxLevel}");
        }

        using var log = arguments.Text("--log") is { } path ? new StreamWriter(path) { AutoFlush = true } : null;
        log?.WriteLine(GameRecord.CsvHeader);
        using var game = GameDriver.Launch(new GameSetup { Seed = arguments.Seed });
        var career = new Career(game);
        career.GamePlayed += record => log?.WriteLine(record.ToCsv());
        return career.PlayTo(mission);
    }
}
