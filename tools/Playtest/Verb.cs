namespace Ringfall.Playtest;

/// <summary>One thing that the tool can be asked to do.</summary>
/// <param name="Usage">Its arguments, as the help shows them. It accepts only the options named here.</param>
/// <param name="Run">Returns the report, which is printed as one line of JSON; throws to fail the run.</param>
internal sealed record Verb(string Name, string Usage, Func<Arguments, object> Run);
