namespace Ringfall.Game.Bosses.Frame;

/// <summary>A marker that a boss's template may carry. It has no data and no behaviour.</summary>
public sealed class EventBoss7 : Component;
