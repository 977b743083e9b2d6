using Ringfall.Desktop.Graphics;

namespace Ringfall.Playtest.Shots;

/// <summary>The pictures of one area of the game.</summary>
/// <param name="Name">Its folder, and what <c>--only</c> is looked for in.</param>
/// <param name="Shoot">Starts a game, brings about each moment worth seeing and has it photographed.</param>
/// <param name="Size">Its screen, if that is not left to <c>--size</c>.</param>
internal sealed record Album(string Name, Action<Photographer> Shoot, PixelSize? Size = null)
{
    /// <summary>The same pictures on the widest screen, the usual one and the tallest.</summary>
    public static Album[] InEveryShape(string name, Action<Photographer> shoot) =>
    [
        new($"{name}-2x3", shoot, new PixelSize(640, 960)),
        new($"{name}-9x16", shoot, PixelSize.Reference),
        new($"{name}-9x20", shoot, new PixelSize(540, 1200)),
    ];
}
