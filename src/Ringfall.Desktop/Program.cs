/*
 * Parses the command line, then answers help or version without opening the data folder, or else
 * runs the game to its end. The exit code is 0 on success, 1 when the game fails or cannot start,
 * 2 for a wrong argument.
 */
using System.Reflection;
using Ringfall.Desktop.Launch;
using Ringfall.Game;

const int Failed = 1, BadArgument = 2;

CommandLine line;
try
{
    line = CommandLine.Parse(args, RingfallGame.DeveloperScenes);
}
catch (FormatException mistake)
{
    return Refuse($"{mistake.Message} (see --help)", BadArgument);
}

if (line.WantsHelp || line.WantsVersion)
{
    Console.WriteLine(line.WantsHelp
        ? CommandLine.Help(RingfallGame.DeveloperScenes)
        : $"Ringfall {Assembly.GetExecutingAssembly().GetName().Version?.ToString(fieldCount: 3)}");
    return 0;
}

try
{
    return Launcher.Run(line) is { } fatalError ? Refuse(fatalError, Failed) : 0;
}
catch (LaunchException obstacle)
{
    return Refuse(obstacle.Message, Failed);
}

static int Refuse(string reason, int exitCode)
{
    // A reason may carry an exception's message of several lines, so breaks become spaces.
    Console.Error.WriteLine($"ringfall: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
