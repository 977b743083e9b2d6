/*
 * Looks up the verb named by the first argument, runs it on the rest and prints its report as JSON
 * on standard output with exit code 0. A UsageException lists the verbs on the error stream and
 * gives 2. Other exceptions give 1, with the details on the error stream and the message as JSON.
 */
using System.Text.Json;
using Ringfall.Playtest;
using Ringfall.Playtest.Verbs;

Verb[] verbs =
[
    new("mission", "ID [--ship NAME] [--pilot auto|idle]", MissionVerb.Run),
    new("arsenal", "", ArsenalVerb.Run),
    new("bosses", "[--runs N] [--only ID]", BossesVerb.Run),
    new("waves", "", WavesVerb.Run),
    new("monkey", "--minutes N", MonkeyVerb.Run),
    new("career", "--to N [--log FILE.csv]", CareerVerb.Run),
    new("bench", "", BenchVerb.Run),
    new("sprites", "", SpritesVerb.Run),
    new("memory", "[--missions N]", MemoryVerb.Run),
    new("shots", "DIR [--only WORD] [--size WxH]", ShotsVerb.Run),
];

try
{
    // Without arguments the name sought is null and matches no verb, so this throws before
    // args[1..] could fail on an empty array.
    var verb = verbs.FirstOrDefault(verb => verb.Name == args.FirstOrDefault())
        ?? throw new UsageException("which verb?");
    var report = verb.Run(new Arguments(args[1..], verb.Usage));
    Console.WriteLine(JsonSerializer.Serialize(report, JsonSerializerOptions.Web));
    return 0;
}
catch (UsageException mistake)
{
    Console.Error.WriteLine($"Playtest: {mistake.Message}");
    foreach (var verb in verbs)
    {
        Console.Error.WriteLine($"  {verb.Name} {verb.Usage} [--seed N]");
    }

    return 2;
}
catch (Exception error)
{
    Console.Error.WriteLine(error);
    Console.WriteLine(JsonSerializer.Serialize(new { error = error.Message }));
    return 1;
}
