namespace Ringfall.Game.Bosses.Frame.Modules.Effects;

/// <summary>Plays a boss's own sounds by the names of their clips.</summary>
public sealed class SoundModule : ModuleBase<SoundBase>
{
    public void PlaySound(string name) => GetModuleElement(name)?.PlaySound();

    public void PauseSound(string name) => GetModuleElement(name)?.PauseSound();

    public void StopSound(string name) => GetModuleElement(name)?.StopSound();

    /// <summary>Pauses them all, whatever the name.</summary>
    public void PauseAllSound(string name = "") => Array.ForEach(elements, sound => sound.PauseSound());

    /// <summary>Stops them all, whatever the name.</summary>
    public void StopAllSound(string name = "") => Array.ForEach(elements, sound => sound.StopSound());
}
