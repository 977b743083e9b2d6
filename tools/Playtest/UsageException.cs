namespace Ringfall.Playtest;

/// <summary>A mistake on the command line.</summary>
internal sealed class UsageException(string message) : Exception(message);
