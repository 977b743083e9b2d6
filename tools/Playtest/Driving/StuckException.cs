namespace Ringfall.Playtest.Driving;

/// <summary>The game did not get to where it should have.</summary>
internal sealed class StuckException(string message) : Exception(message);
