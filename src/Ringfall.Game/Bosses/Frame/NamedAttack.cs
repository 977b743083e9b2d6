namespace Ringfall.Game.Bosses.Frame;

/// <summary>How an onlooker can tell, at the end of a frame, that a boss is making one of its attacks.</summary>
/// <param name="Name">A word or two in lower case.</param>
/// <param name="IsUnderWay">Whether it is being made just now.</param>
/// <param name="Throws">It only counts in a frame in which a new enemy has really come into play.</param>
public sealed record NamedAttack(string Name, Func<bool> IsUnderWay, bool Throws);

/// <summary>The body of a boss of either kind, scripted or made of modules.</summary>
public interface INamesAttacks
{
    /// <summary>Its attacks by name, by which playtests and the album know that they have seen them all.</summary>
    List<NamedAttack> Attacks { get; }
}
