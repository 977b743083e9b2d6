namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>A place where a centipede's head has been, and the length of the step that brought it there.</summary>
public readonly record struct NodeData(Vector2 position, float distanceToNextNode);
