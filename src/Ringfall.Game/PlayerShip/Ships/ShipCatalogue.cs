/*
 * Holds the design of each ship, and turns designs into ships on two paths. Register gives the
 * stage catalogue a factory per ship for use in play, while BuildDisplayShip builds one directly
 * for a menu. Both hand the design to ShipTemplate, which does the actual building.
 */
using Ringfall.Game.PlayerShip.Guns;

namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>The nine ships.</summary>
public static class ShipCatalogue
{
    /// <summary>
    /// The guns are given as methods, not called here, so each ship built can get a gun of its own.
    /// A SHIP_TYPE without an entry makes BuildDisplayShip throw. Prototypes copies a design before
    /// changing its gun, which leaves these entries as they are.
    /// </summary>
    public static IReadOnlyDictionary<SHIP_TYPE, ShipDesign> Designs { get; } = new Dictionary<SHIP_TYPE, ShipDesign>
    {
        [SHIP_TYPE.STING] = new()
        {
            Name = "sting",
            Gun = GunTemplates.Sting,
            Nozzles = Pair(x: 0.12f, y: -0.39f),
        },
        [SHIP_TYPE.SWALLOW] = new()
        {
            Name = "swallow",
            Gun = GunTemplates.Swallow,
            Nozzles = [new(X: 0, Y: -0.38f, Size: 1.25f)],
        },
        [SHIP_TYPE.PINCER] = new()
        {
            Name = "pincer",
            Gun = GunTemplates.Pincer,
            Nozzles = Pair(x: 0.17f, y: -0.38f),
        },
        [SHIP_TYPE.SWARM] = new()
        {
            Name = "swarm",
            Gun = GunTemplates.Swarm,
            Nozzles = [new(X: 0, Y: -0.43f, Size: 1.1f), .. Pair(x: 0.32f, y: -0.43f, size: 0.7f)],
        },
        [SHIP_TYPE.THUNDER] = new()
        {
            Name = "thunder",
            Gun = GunTemplates.Thunder,
            Nozzles = Pair(x: 0.12f, y: -0.38f),
        },
        [SHIP_TYPE.BOUNCE] = new()
        {
            Name = "bounce",
            Gun = GunTemplates.Bounce,
            Nozzles = Pair(x: 0.15f, y: -0.45f, size: 0.9f),
        },
        [SHIP_TYPE.PENETRATION] = new()
        {
            Name = "penetration",
            Gun = GunTemplates.Penetration,
            Nozzles = [new(X: 0, Y: -0.45f, Size: 1.4f), .. Pair(x: 0.32f, y: -0.4f, size: 0.55f)],
        },
        [SHIP_TYPE.ROCKET] = new()
        {
            Name = "rocket",
            Gun = GunTemplates.Rocket,
            Nozzles = Pair(x: 0.115f, y: -0.42f, size: 1.35f),
        },
        [SHIP_TYPE.SCYTHE] = new()
        {
            Name = "scythe",
            Gun = GunTemplates.Scythe,
            Nozzles = Pair(x: 0.11f, y: -0.37f, size: 0.9f),
        },
    };

    public static void Register(Catalogue catalogue)
    {
        foreach (var (type, design) in Designs)
        {
            // Nothing is built until the factory runs, and each one keeps the design of its own
            // loop pass. Prototypes replaces an entry by composing the same key, so the two must
            // stay alike.
            catalogue.Add(Const.SHIP + (int)type, () => ShipTemplate.BuildForPlay(design).Node);
        }
    }

    /// <summary>
    /// A detached ship for a menu: at its node's origin, without steering, its gun silent until activated.
    /// </summary>
    public static Player BuildDisplayShip(SHIP_TYPE type) => ShipTemplate.Build(Designs[type]);

    /// <summary>
    /// Mirrors one nozzle about the ship's centre line: x 0.12 and y -0.39 give nozzles at (-0.12,
    /// -0.39) and (0.12, -0.39).
    /// </summary>
    private static Nozzle[] Pair(float x, float y, float size = 1) => [new(-x, y, size), new(x, y, size)];
}
