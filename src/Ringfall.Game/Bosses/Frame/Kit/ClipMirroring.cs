/*
 * Fans each call out over a limb's bones through Each, which returns the same clip for chaining.
 */
namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>A clip's own kinds of key, for both sides of a pair at once.</summary>
public static class ClipMirroring
{
    /// <summary>
    /// The bone is a Node, so C# picks the clip's own Rotate over this extension and does not
    /// recurse.
    /// </summary>
    public static Clip Rotate(this Clip clip, Limbs limbs, params (float Time, float Degrees)[] keys) =>
        clip.Each(limbs, bone => clip.Rotate(bone, keys));

    /// <summary>
    /// X is not negated for the left: the socket from Rig.Mirror has scale -1 across, so 0.5 moves
    /// both outward.
    /// </summary>
    public static Clip Move(this Clip clip, Limbs limbs, params (float Time, float X, float Y)[] keys) =>
        clip.Each(limbs, bone => clip.Move(bone, keys));

    public static Clip Scale(this Clip clip, Limbs limbs, params (float Time, float Factor)[] keys) =>
        clip.Each(limbs, bone => clip.Scale(bone, keys));

    public static Clip Squash(this Clip clip, Limbs limbs, params (float Time, float X, float Y)[] keys) =>
        clip.Each(limbs, bone => clip.Squash(bone, keys));

    public static Clip Fade(this Clip clip, Limbs limbs, params (float Time, float Opacity)[] keys) =>
        clip.Each(limbs, bone => clip.Fade(bone, keys));

    /// <summary>Keys each side in the same way.</summary>
    public static Clip Each(this Clip clip, Limbs limbs, Action<Node> key)
    {
        // All holds a single bone once, so Emit does not schedule its particles twice.
        Array.ForEach(limbs.All, key);
        return clip;
    }
}
