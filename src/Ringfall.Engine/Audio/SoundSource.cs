namespace Ringfall.Engine.Audio;

/// <summary>Sources that are silenced together.</summary>
public sealed class SoundGroup
{
    /// <summary>A muted sound goes on unheard.</summary>
    public bool IsMuted { get; set; }
}

/// <summary>Plays sounds, in real time. They end when the source is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip { get; set; }

    public SoundGroup? Group { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1; it also acts on what is already sounding.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>
    /// How far each play may be off pitch, as a fraction. It keeps an oft-heard sound from wearing on the ear.
    /// </summary>
    public float Detune { get; set; }

    public bool IsPlaying => App.Current.Mixer.IsSounding(this);

    internal float HeardVolume => Group is { IsMuted: true } ? 0 : Volume;

    /// <summary>Plays the clip from its start, in place of whatever was sounding.</summary>
    public void Play()
    {
        Stop();
        PlayOverlapping();
    }

    /// <summary>Plays the clip once more, over whatever is sounding.</summary>
    public void PlayOverlapping()
    {
        if (Clip is not null && Enabled && Node.IsActive)
        {
            App.Current.Mixer.Start(this, Clip);
        }
    }

    public void Stop() => App.Current.Mixer.Stop(this);

    protected override void OnDeactivated() => Stop();

    protected override void OnDestroyed() => Stop();
}
