namespace Ringfall.Game.Bosses.Frame;

/// <summary>Loops a skeleton's clips with no boss behind them, as a portrait does.</summary>
public sealed class BossAni : Script
{
    public required Skeleton skeleton;

    /// <summary>The first of these is the main loop.</summary>
    public required List<string> lsAnimation;

    /// <summary>Each of these loops on a track of its own.</summary>
    public List<string> lsMixAnimation = [];

    protected override void OnFirstFrame()
    {
        skeleton.Play(0, lsAnimation[0], loop: true);
        for (var i = 0; i < lsMixAnimation.Count; i++)
        {
            skeleton.Play(i + 1, lsMixAnimation[i], loop: true);
        }
    }
}
