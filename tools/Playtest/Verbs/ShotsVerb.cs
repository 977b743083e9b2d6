/*
 * Picks albums from a fixed table by name and shoots them one after another through a single
 * shared renderer. Each album gets its own Photographer, which writes to a subfolder named after
 * the album and keeps the count that is added to the total.
 */
using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Hosting;
using Ringfall.Playtest.Shots;
using Ringfall.Playtest.Shots.Albums;

namespace Ringfall.Playtest.Verbs;

/// <summary>Photographs the game: a folder of PNGs and a contact sheet for each album.</summary>
internal static class ShotsVerb
{
    private static readonly Album[] Albums =
    [
        .. BossAlbum.All,
        new("skies", SkyAlbum.Shoot),
        .. Album.InEveryShape("services", ServicesAlbum.Shoot),
        new("enemies-circles", EnemyAlbums.ShootCircles),
        new("enemies-specials", EnemyAlbums.ShootSpecialObjects),
        new("enemies-formations", EnemyAlbums.ShootFormations),
        new("enemies-hazards", EnemyAlbums.ShootHazards),
        .. Album.InEveryShape("screens-fresh", FreshScreensAlbum.Shoot),
        .. Album.InEveryShape("screens-largest", LargestScreensAlbum.Shoot),
        .. Album.InEveryShape("sample-popups", SamplePopupsAlbum.Shoot),
        new("guns", GunAlbum.Shoot),
        new("guns-in-shop", GunAlbum.ShootPreviews),
        new("boosters", BoosterAlbum.Shoot),
        new("hangar", HangarAlbum.Shoot),
    ];

    public static object Run(Arguments arguments)
    {
        var folder = Path.GetFullPath(arguments.Subject);
        var size = arguments.Text("--size") is { } text ? PixelSize.Parse(text) : PixelSize.Reference;
        // The word may stand anywhere in a name, in either case: "guns" picks both guns and
        // guns-in-shop.
        var word = arguments.Text("--only") ?? "";
        var albums = Array.FindAll(Albums, album => album.Name.Contains(word, StringComparison.OrdinalIgnoreCase));
        if (albums.Length == 0)
        {
            // Lists the whole table, since the selection is empty here.
            throw new UsageException($"the albums are {string.Join(", ", Albums.Select(album => album.Name))}");
        }

        using var renderer = new OffscreenRenderer(BakedAssets.Installed);
        var pictures = 0;
        foreach (var album in albums)
        {
            // An album that sets its own size keeps it; --size, or the reference size without it,
            // serves only the others.
            var photographer =
                new Photographer(renderer, Path.Combine(folder, album.Name), album.Size ?? size, arguments.Seed);
            try
            {
                // An exception still passes through the finally block, so the sheet is saved, but
                // the remaining albums are not shot and no result is returned.
                album.Shoot(photographer);
            }
            finally
            {
                // What led up to a failure is worth seeing too.
                photographer.SaveContactSheet();
            }

            pictures += photographer.PicturesTaken;
        }

        return new { pictures, albums = albums.Length, folder };
    }
}
