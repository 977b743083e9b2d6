namespace Ringfall.Game.Bosses.Frame.Modules.Effects;

/// <summary>One sound of a boss, on a source of its own. It is silent when the player has turned effects off.</summary>
public sealed class SoundBase : ModuleElementBase
{
    public required SoundClip track;
    public float volume = 1;

    /// <summary>True: its plays may overlap. False: each starts it over.</summary>
    public bool isEffect = true;

    private SoundSource audioSource = null!;
    private string typeByName = "";

    public override string ElementTypeString() => typeByName;

    public void PlaySound()
    {
        if (isEffect)
        {
            audioSource.PlayOverlapping();
        }
        else
        {
            audioSource.Play();
        }
    }

    /// <summary>Every play is from the start, so there is no place to keep.</summary>
    public void PauseSound() => StopSound();

    public void StopSound() => audioSource.Stop();

    protected override void InitType() => typeByName = track.Name;

    protected override void OnCreate()
    {
        base.OnCreate();
        audioSource = Node.Get<SoundSource>()!;
        (audioSource.Clip, audioSource.Volume, audioSource.Group) = (track, volume, SoundManager.Instance.sfxGroup);
    }
}
