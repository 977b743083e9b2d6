namespace Ringfall.Game.Framework.Sound;

/// <summary>What a request does to a clip that is already sounding.</summary>
public enum SFX_PLAY_STYLE
{
    REWIND,
    DONT_REWIND,

    /// <summary>Plays another copy over it.</summary>
    OVERRIDE,

    /// <summary>Plays nothing at all.</summary>
    NONE,
}

/// <summary>Plays the effects, each clip on a source of its own, and the music. It lives for the whole run.</summary>
public sealed class SoundManager : SceneSingleton<SoundManager>
{
    private const float Detune = 0.03f;

    public readonly SoundGroup sfxGroup = new();
    public required SoundSource music;
    public required SoundClip[] gameMusic;
    public required SoundClip[] bossMusic;
    public required SoundClip btnClickSound;

    private readonly Dictionary<SoundClip, SoundSource> playingSound = [];
    private readonly Dictionary<SoundClip, LoopSoundRequest> loopSound = [];
    private Node? sceneOfLoops;

    public static Node Build()
    {
        var node = new Node(nameof(SoundManager));
        node.Add(new SoundManager
        {
            music = node.Add(new SoundSource { Loop = true, Group = new SoundGroup() }),
            gameMusic = [Assets.Sound("music/game-1"), Assets.Sound("music/game-2"), Assets.Sound("music/game-3")],
            bossMusic = [Assets.Sound("music/boss-1"), Assets.Sound("music/boss-2")],
            btnClickSound = Assets.Sound("ui/click"),
        });
        return node;
    }

    public void PlaySfx(SoundClip clip, SFX_PLAY_STYLE style = SFX_PLAY_STYLE.REWIND)
    {
        switch (style)
        {
            case SFX_PLAY_STYLE.REWIND: PlaySfxRewind(clip); break;
            case SFX_PLAY_STYLE.DONT_REWIND: PlaySfxNoRewind(clip); break;
            case SFX_PLAY_STYLE.OVERRIDE: PlaySfxOverride(clip); break;
        }
    }

    public void PlaySfxRewind(SoundClip clip) => SourceOf(clip).Play();

    public void PlaySfxNoRewind(SoundClip clip)
    {
        if (SourceOf(clip) is { IsPlaying: false } source)
        {
            source.Play();
        }
    }

    public void PlaySfxOverride(SoundClip clip) => SourceOf(clip).PlayOverlapping();

    public void PlayUIButtonClick() => PlaySfxOverride(btnClickSound);

    /// <summary>
    /// The newest requester takes a loop over. It ends when its owner stops it or goes with its scene.
    /// </summary>
    public void PlaySfxLoop(SoundClip clip, int requesterId)
    {
        EndLoopsOfPastScenes();
        var source = loopSound.GetValueOrDefault(clip)?.source
            ?? Node.Add(new SoundSource { Clip = clip, Group = sfxGroup, Loop = true });
        loopSound[clip] = new LoopSoundRequest(source, requesterId);
        if (!source.IsPlaying)
        {
            source.Play();
        }
    }

    /// <summary>False, and the loop goes on, unless the requester owns it.</summary>
    public bool StopLoopSound(SoundClip clip, int requesterId)
    {
        if (loopSound.GetValueOrDefault(clip) is not { } loop || loop.requester != requesterId)
        {
            return false;
        }

        loop.source.Stop();
        return true;
    }

    public void PlayGameMusic() => PlayOneOf(gameMusic);

    public void PlayBossMusic() => PlayOneOf(bossMusic);

    /// <summary>Silences the music until a track is next started.</summary>
    public void PauseMusic() => music.Stop();

    public void MusicOn() => music.Group!.IsMuted = false;

    public void MusicOff() => music.Group!.IsMuted = true;

    public void SoundOn() => sfxGroup.IsMuted = false;

    public void SoundOff() => sfxGroup.IsMuted = true;

    protected override void OnCreate()
    {
        if (Instance != this)
        {
            Node.Destroy();
            return;
        }

        Node.KeepAcrossScenes();
        music.Group!.IsMuted = !PlayerSettingData.Instance.isMusic;
        sfxGroup.IsMuted = !PlayerSettingData.Instance.isSound;
    }

    protected override void OnFrame() => EndLoopsOfPastScenes();

    private SoundSource SourceOf(SoundClip clip) => playingSound.GetValueOrDefault(clip) ?? AddAudioSource(clip);

    // Only noises are detuned; a jingle off its pitch would clash with the music.
    private SoundSource AddAudioSource(SoundClip clip) => playingSound[clip] = Node.Add(new SoundSource
    {
        Clip = clip,
        Group = sfxGroup,
        Detune = clip.Name.StartsWith("ui/", StringComparison.Ordinal) ? 0 : Detune,
    });

    private void PlayOneOf(SoundClip[] tracks)
    {
        music.Clip = Rng.Cosmetic.Pick(tracks);
        music.Play();
    }

    private void EndLoopsOfPastScenes()
    {
        if (sceneOfLoops != Stage.Scene)
        {
            sceneOfLoops = Stage.Scene;
            foreach (var loop in loopSound.Values)
            {
                loop.source.Stop();
            }
        }
    }
}
