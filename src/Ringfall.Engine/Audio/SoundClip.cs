namespace Ringfall.Engine.Audio;

/// <summary>A baked sound: its name, such as "ui/click", and how long it lasts.</summary>
public sealed record SoundClip(string Name, double Seconds);
