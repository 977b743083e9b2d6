/*
 * Follows a sound source from Play to its end, and the commands it sends to a device. Each test
 * calls Start again because the run begun by the base class has no device, and does so before it
 * builds anything on the scene. Device only writes down what it is told.
 */
namespace Ringfall.Engine.Tests.Audio;

public sealed class SoundTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_sound_lasts_its_length_in_real_time_with_or_without_a_device(bool hasDevice)
    {
        Start(device: hasDevice ? new Device(Heard) : null);
        var source = Scene.Add(new SoundSource { Clip = Assets.Sound("pop") });
        Clock.Scale = 0;

        source.Play();
        // Half a second is 30 frames, which count although the clock's scale is 0.
        Frames(29);
        Assert.True(source.IsPlaying);
        Frames(1);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_goes_on_unheard_while_muted_and_stops_when_hidden()
    {
        Start(device: new Device(Heard));
        var music = new SoundGroup();
        var source =
            Scene.Child("band").Add(new SoundSource { Clip = Assets.Sound("tune"), Loop = true, Group = music });

        source.Play();
        music.IsMuted = true;
        Seconds(2);
        Assert.True(source.IsPlaying);
        source.Node.Hide();
        source.Play();

        // Muting sends volume 0 and not stop, and the Play on a hidden node sends nothing.
        AssertHeard("play tune", "volume 0", "stop");
    }

    private sealed class Device(List<string> commands) : ISoundDevice
    {
        public void Play(int voice, SoundClip clip, float volume, float rate, bool loop) =>
            commands.Add($"play {clip.Name}");

        public void SetVolume(int voice, float volume) => commands.Add($"volume {volume}");

        public void Stop(int voice) => commands.Add("stop");
    }
}
