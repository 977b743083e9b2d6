/*
 * Photographs the list in the popups scene, then opens each listed popup by its button, snaps it
 * and goes back.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>The popups that only their developer scene opens.</summary>
internal static class SamplePopupsAlbum
{
    public static void Shoot(Photographer camera)
    {
        using var tour = new ScreenTour(camera, developerScene: "popups");
        tour.Game.WaitUntil(() => GameDriver.ReachableButtons().Any(), "the list of popups");
        tour.Snap("list");
        // ToList fixes the names before a press changes what is reachable.
        foreach (var name in GameDriver.ReachableButtons().Select(button => button.Node.Name).ToList())
        {
            tour.Visit(name, name, after: 0.4);
            tour.Game.Back();
        }
    }
}
