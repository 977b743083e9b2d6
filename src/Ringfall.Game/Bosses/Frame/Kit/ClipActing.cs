namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// The phrases of an attack or a death. A blow that lands <c>at</c> some time winds up from the clip's start, snaps
/// through, and is back at rest by the clip's end. Within one clip, a bone takes one phrase that turns it, one that
/// moves it and one that scales it.
/// </summary>
public static class ClipActing
{
    private const float SnapSeconds = 0.1f;

    /// <summary>Turns <paramref name="back"/> degrees, then whips round to <paramref name="through"/>.</summary>
    public static Clip Swing(this Clip clip, Limbs limbs, float at, float back, float through) =>
        clip.Rotate(limbs, clip.Blow(at, back, through));

    /// <summary>Draws back by one offset, then thrusts to another.</summary>
    public static Clip Thrust(
        this Clip clip, Limbs limbs, float at, (float X, float Y) back, (float X, float Y) through) =>
        clip.Move(limbs, [.. clip.Blow(at, back.X, through.X)
            .Zip(clip.Blow(at, back.Y, through.Y), (x, y) => (x.Time, x.Value, y.Value))]);

    /// <summary>
    /// Grows to <paramref name="back"/> times its size, then snaps to <paramref name="through"/> times.
    /// </summary>
    public static Clip Swell(this Clip clip, Limbs limbs, float at, float back, float through) =>
        clip.Scale(limbs, [.. clip.Blow(at, back - 1, through - 1).Select(key => (key.Time, key.Value + 1))]);

    /// <summary>Raises a rig's glow until it flares <paramref name="at"/> the blow, and lets it die away.</summary>
    public static Clip Charge(this Clip clip, Limbs glow, float at, float linger = 0.3f) => clip
        .Fade(glow, (0, 0), (at - SnapSeconds, 0.8f), (at, 1), (at + linger, 0))
        .Scale(glow, (0, 0.3f), (at - SnapSeconds, 0.8f), (at, 1.4f), (at + linger, 1));

    /// <summary>Shivers from side to side for a while.</summary>
    public static Clip Tremble(this Clip clip, Limbs limbs, float from, float to, float degrees)
    {
        var jolts = (int)((to - from) / 0.05f);
        var keys = Enumerable.Range(1, Math.Max(jolts - 1, 0))
            .Select(jolt => (float.Lerp(from, to, (float)jolt / jolts), jolt % 2 == 0 ? degrees : -degrees));
        return clip.Rotate(limbs, [(from, 0), .. keys, (to, 0)]);
    }

    /// <summary>
    /// Tears a limb off: it tumbles away by an offset, and has faded after <paramref name="seconds"/>.
    /// </summary>
    public static Clip BreakOff(
        this Clip clip, Limbs limbs, float at, (float X, float Y) by, float spin, float seconds = 0.7f) =>
        clip.Each(limbs, bone => clip
            .Move(bone, Ease.OutQuad, (at, 0, 0), (at + seconds, by.X, by.Y))
            .Rotate(bone, Ease.OutQuad, (at, 0), (at + seconds, spin))
            .Fade(bone, (at + seconds / 2, 1), (at + seconds, 0)));

    /// <summary>Plays the particles on a node, such as a rig's sparks.</summary>
    public static Clip Emit(this Clip clip, float at, Limbs sparks) =>
        clip.Each(sparks, node => clip.At(at, node.Get<Particles>()!.Play));

    public static Clip Sound(this Clip clip, float at, SoundClip sound) =>
        clip.At(at, () => SoundManager.Instance.PlaySfx(sound));

    /// <summary>Shakes the screen; a strength of 0.05 is a thud and 0.3 an earthquake.</summary>
    public static Clip Quake(this Clip clip, float at, float strength) =>
        clip.At(at, () => CameraShake.Instance.Vibrate(0.6f, strength));

    private static (float Time, float Value)[] Blow(this Clip clip, float at, float back, float through) =>
    [
        (0, 0),
        (at - SnapSeconds, back),
        (at, through),
        (float.Lerp(at, clip.Seconds, 0.35f), through * 0.8f),
        (clip.Seconds, 0),
    ];
}
