namespace Ringfall.Game.Bosses.Frame;

/// <summary>A picture of a boss that flashes when it is hit, and the tint that it goes back to.</summary>
public sealed record BossBodyPart(Picture render, Color originColor);
