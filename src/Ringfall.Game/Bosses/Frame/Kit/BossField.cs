namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// The part of a boss's template that stays at the middle of the field, and fades away at the defeat.
/// </summary>
public sealed class BossField : Script
{
    protected override void OnCreate()
    {
        Stage.Scene.Adopt(Node);
        GameEventManager.Instance.BossDefeated += () => Node.FadeTo(0, seconds: 0.4f).Then(Node.Hide);
    }
}
