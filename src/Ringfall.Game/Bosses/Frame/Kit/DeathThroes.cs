namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>Ends the fight for a boss whose own script does not: the death clip, and then the blasts.</summary>
public sealed class DeathThroes : Script
{
    public required BaseBoss boss;

    /// <summary>How long the clip has the stage to itself.</summary>
    public required float secondsBeforeBlasts;

    protected override void OnCreate() => GameEventManager.Instance.BossDefeated += () =>
    {
        boss.AniDie();
        After(secondsBeforeBlasts, () => Run(boss.Dead()));
    };
}
