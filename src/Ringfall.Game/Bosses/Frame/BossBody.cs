namespace Ringfall.Game.Bosses.Frame;

/// <summary>Marks the node that a module boss moves, dashes and aims from.</summary>
public sealed class BossBody : Component;
