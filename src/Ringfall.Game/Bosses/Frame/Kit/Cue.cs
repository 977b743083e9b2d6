namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// The named events that a boss's clips may carry; each raises its namesake in <see cref="EventBoss"/>.
/// </summary>
public static class Cue
{
    public const string Attack = "attack";
    public const string Attack1 = "attack1";
    public const string Attack2 = "attack2";
    public const string Attack3 = "attack3";
    public const string Idle = "idle";
    public const string Die = "die";
    public const string Warning = "warning";
}
