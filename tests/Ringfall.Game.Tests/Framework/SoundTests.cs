/*
 * Checks the sound manager by giving the game a recording device and counting what it was told to
 * start and what can still be heard. Each test case gets a fresh Speaker, which must be passed in
 * at launch. Requests go to the manager, and the answers are read from the device.
 */
namespace Ringfall.Game.Tests.Framework;

public sealed class SoundTests
{
    private readonly Speaker speaker = new();

    /// <summary>
    /// REWIND starts the clip twice on one voice, DONT_REWIND ignores the second request, OVERRIDE
    /// lets both sound together and NONE plays nothing.
    /// </summary>
    [Theory]
    [InlineData(SFX_PLAY_STYLE.REWIND, 2, 1)]
    [InlineData(SFX_PLAY_STYLE.DONT_REWIND, 1, 1)]
    [InlineData(SFX_PLAY_STYLE.OVERRIDE, 2, 2)]
    [InlineData(SFX_PLAY_STYLE.NONE, 0, 0)]
    public void A_clip_asked_for_twice_follows_its_play_style(SFX_PLAY_STYLE style, int started, int sounding)
    {
        using var game = GameDriver.Launch(new() { SoundDevice = speaker });
        var clip = Assets.Sound("effects/explosion");

        SoundManager.Instance.PlaySfx(clip, style);
        SoundManager.Instance.PlaySfx(clip, style);

        Assert.Equal((started, sounding), (speaker.Started.Count(clip.Equals), speaker.Heard(clip)));
    }

    [Fact]
    public void A_loop_is_stopped_by_its_latest_owner_or_by_the_end_of_its_scene()
    {
        using var game = GameDriver.Launch(new() { SoundDevice = speaker });
        var (sounds, loop) = (SoundManager.Instance, Assets.Sound("boosters/force-wave"));
        sounds.PlaySfxLoop(loop, requesterId: 1);
        sounds.PlaySfxLoop(loop, requesterId: 2);

        // The tuple is evaluated from left to right, so the count is taken after the attempt to
        // stop. Requester 2 has taken the loop over, so requester 1 is refused.
        Assert.Equal((false, 1), (sounds.StopLoopSound(loop, requesterId: 1), speaker.Heard(loop)));
        Assert.Equal((true, 0), (sounds.StopLoopSound(loop, requesterId: 2), speaker.Heard(loop)));

        sounds.PlaySfxLoop(loop, requesterId: 3);
        Stage.Load(Const.SCENE_UPGRADE);
        game.Step(2);
        Assert.Equal(0, speaker.Heard(loop));
    }

    [Fact]
    public void Music_that_was_switched_off_is_silent_from_the_start_and_comes_back_at_once()
    {
        using var game = GameDriver.Launch(new() { SoundDevice = speaker, Save = () => Prefs.SetInt("music", 0) });
        var track = SoundManager.Instance.music.Clip!;
        // Heard ignores voices at volume zero, so this holds whether the track runs muted or not
        // at all.
        Assert.Equal(0, speaker.Heard(track));

        SoundManager.Instance.MusicOn();
        game.Step();
        Assert.Equal(1, speaker.Heard(track));
    }

    private sealed class Speaker : ISoundDevice
    {
        /// <summary>
        /// Keyed by voice number: a clip started again on the same voice replaces its entry, while
        /// one on another voice adds to the count.
        /// </summary>
        private readonly Dictionary<int, (SoundClip Clip, float Volume)> voices = [];

        /// <summary>
        /// Stopping a voice removes nothing here, so it counts starts and not what is sounding.
        /// </summary>
        public List<SoundClip> Started { get; } = [];

        public int Heard(SoundClip clip) => voices.Values.Count(voice => voice.Clip == clip && voice.Volume > 0);

        public void Play(int voice, SoundClip clip, float volume, float rate, bool loop)
        {
            Started.Add(clip);
            voices[voice] = (clip, volume);
        }

        /// <summary>
        /// Throws for a voice that was never played or has been stopped, so such a call fails the
        /// test.
        /// </summary>
        public void SetVolume(int voice, float volume) => voices[voice] = (voices[voice].Clip, volume);

        public void Stop(int voice) => voices.Remove(voice);
    }
}
