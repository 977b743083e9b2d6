/*
 * Holds one table of environments and derives everything else from it. Names, Colours and
 * LoadThemes all keep the table's order, so the single index from Current picks matching pictures
 * and tints. Sky loads the themes and hands both lists to the scripts that apply them.
 */
namespace Ringfall.Game.Framework.Backdrop;

/// <summary>
/// The places where missions are flown, by <see cref="Campaign.envID"/>. Each has a file in assets/art/sky.
/// </summary>
public static class Environments
{
    /// <summary>
    /// Order matters: envID 9 wraps round the eight entries to index 1, "crimson", and the menu's
    /// sky takes index 0. Each name is also a folder in the sprite paths.
    /// </summary>
    private static readonly (string Name, EnvironmentData Colours)[] All =
    [
        ("deep", Tints(haze: 0x070e2c, clouds: 0x16275e, stars: 0xb4c8ff, planets: [0x3d4fa0, 0x35609c, 0x4f4498])),
        ("crimson", Tints(haze: 0x1c0518, clouds: 0x451238, stars: 0xffc0dc, planets: [0x84365e, 0x633a86, 0x8a3c4c])),
        ("toxic", Tints(haze: 0x061406, clouds: 0x14280e, stars: 0xc8ffa8, planets: [0x3c6a3c, 0x566a2e, 0x2e6454])),
        ("ice", Tints(haze: 0x081422, clouds: 0x1e3448, stars: 0xe0f4ff, planets: [0x4c7298, 0x56689c, 0x42788a])),
        ("ember", Tints(haze: 0x200a02, clouds: 0x401c08, stars: 0xffc890, planets: [0x84482a, 0x80602c, 0x7a342c])),
        ("void", Tints(haze: 0x16062e, clouds: 0x281050, stars: 0xd0b4ff, planets: [0x523690, 0x683484, 0x3e388a])),
        ("ocean", Tints(haze: 0x02161c, clouds: 0x08343c, stars: 0xa8fff0, planets: [0x286c74, 0x2a5a84, 0x2c705e])),
        ("rust", Tints(haze: 0x1e110a, clouds: 0x2c2420, stars: 0xffdcc4, planets: [0x7a5038, 0x505c70, 0x6c5c4c])),
    ];

    public static IEnumerable<string> Names => All.Select(environment => environment.Name);

    /// <summary>
    /// Built once, from All, so it must stay below that field: static initialisers run in the order
    /// they are written.
    /// </summary>
    public static EnvironmentData[] Colours { get; } = [.. All.Select(environment => environment.Colours)];

    /// <summary>The mission's. A table that counts further than there are environments goes round them again.</summary>
    public static int Current => CampaignManager.campaign.envID % All.Length;

    public static Background[] LoadThemes() =>
        [.. Names.Select(name => new Background(Assets.Sprite($"sky/{name}/far"), Assets.Sprite($"sky/{name}/near")))];

    /// <summary>
    /// Only the stars are made translucent here, at 0.6.
    /// </summary>
    private static EnvironmentData Tints(int haze, int clouds, int stars, int[] planets) =>
        new(Color.Hex(haze), Color.Hex(clouds), Color.Hex(stars).WithAlpha(0.6f), [.. planets.Select(Color.Hex)]);
}
