namespace Ringfall.Desktop.Launch;

/// <summary>The game cannot start, for a reason that the message gives in one line that a player can act on.</summary>
internal class LaunchException(string message) : Exception(message);
