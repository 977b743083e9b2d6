namespace Ringfall.Playtest.Shots;

/// <summary>The pictures of one area of the game.</summary>
/// <param name="Name">Its folder, and what <c>--only</c> is looked for in.</param>
/// <param name="Shoot">Starts a game, brings about each moment worth seeing and has it photographed.</param>
internal sealed record Album(string Name, Action<Photographer> Shoot);
