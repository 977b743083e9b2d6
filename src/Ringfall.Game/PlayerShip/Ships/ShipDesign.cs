namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>A nozzle, relative to the ship's centre. A <paramref name="Size"/> of 1 is an ordinary flame.</summary>
public readonly record struct Nozzle(float X, float Y, float Size = 1);

/// <summary>How one ship differs from the others; <see cref="ShipTemplate"/> builds the rest.</summary>
public sealed record ShipDesign
{
    /// <summary>
    /// Names its art ("ships/name", with a hull, a trim and a bullet) and its gun's sound ("guns/name-0" to 2).
    /// </summary>
    public required string Name { get; init; }

    public required Nozzle[] Nozzles { get; init; }

    /// <summary>
    /// Makes the main gun, given the ship and the node that the gun will be added to, which is at the ship's centre
    /// and shown only while the gun fires. Further muzzles go under that node; what must always be there, under the
    /// ship's.
    /// </summary>
    public required Func<Player, Node, ShipGun> Gun { get; init; }
}
