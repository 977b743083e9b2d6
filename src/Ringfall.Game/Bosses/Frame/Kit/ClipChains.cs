namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>Motions that run down a chain of joints, such as a tail, given from its root to its tip.</summary>
public static class ClipChains
{
    private const float LagPerJoint = 0.17f;
    private const float SecondsPerJoint = 0.07f;

    /// <summary>A <see cref="ClipBreathing.Sway"/> in which each joint trails the one before.</summary>
    public static Clip Undulate(this Clip clip, Limbs[] chain, float degrees, int beats = 1, float lag = 0)
    {
        for (var joint = 0; joint < chain.Length; joint++)
        {
            clip.Sway(chain[joint], degrees, beats, lag + joint * LagPerJoint);
        }

        return clip;
    }

    /// <summary>A <see cref="ClipActing.Swing"/> of every joint, which reaches the tip last.</summary>
    public static Clip Lash(this Clip clip, Limbs[] chain, float at, float back, float through)
    {
        for (var joint = 0; joint < chain.Length; joint++)
        {
            clip.Swing(chain[joint], at + joint * SecondsPerJoint, back, through);
        }

        return clip;
    }
}
