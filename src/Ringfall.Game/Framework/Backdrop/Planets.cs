namespace Ringfall.Game.Framework.Backdrop;

/// <summary>
/// The planet show. Each planet is wider than any circle, yet fits above the tallest screen as it enters.
/// </summary>
public static class Planets
{
    public static Node BuildShow()
    {
        var show = new Node("Planets");
        show.Add(new FlashManager
        {
            Flash1 =
                Shuffled(Add(show, "ringed", turn: 0), Add(show, "moon", turn: 1.2f), Add(show, "veiled", turn: -1)),
            Flash2 =
                Shuffled(Add(show, "giant", turn: 0.4f), Add(show, "garden", turn: -1), Add(show, "cracked", turn: 1)),
            timeReplayMin = 22,
            timeReplayMax = 36,
            speed = 0.4f,
        });
        return show;
    }

    /// <summary>The show always takes the first that is free, so without this every sky would open alike.</summary>
    private static Node[] Shuffled(params Node[] planets) => [.. planets.OrderBy(_ => Rng.Cosmetic.Real(0, 1))];

    private static Node Add(Node show, string name, float turn)
    {
        var planet = show.Adopt(new Node(name) { IsShown = false });
        planet.Add(new RotatePlannet { speed = turn });
        planet.Add(new plannet
        {
            flash = planet.Child("Surface").Add(Picture.Of("sky/planets/" + name)),
            scaleMin = 1.05f,
            scaleMax = 1.35f,
            timedelayMin = 6,
            timedelayMax = 10,
        });

        // The surface turns; the side that faces away from the sun does not.
        var night = planet.Child("Night");
        night.Add(Picture.Of("sky/planets/night"));
        night.Add(new KeepStateElement());
        return planet;
    }
}
