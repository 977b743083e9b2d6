namespace Ringfall.Game.Framework.Profile;

/// <summary>
/// The ships, in the order in which they unlock. The name keys a ship's save, the number its template.
/// </summary>
public enum SHIP_TYPE
{
    STING,
    SWALLOW,
    PINCER,
    SWARM,
    THUNDER,
    BOUNCE,
    PENETRATION,
    ROCKET,
    SCYTHE,
    NONE,
}
