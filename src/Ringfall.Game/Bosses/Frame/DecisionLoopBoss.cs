namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// A boss that lets its <see cref="AutoBoss"/> choose, and takes the steps itself. Each step must hand control back
/// exactly once. At the defeat its routines end.
/// </summary>
public abstract class DecisionLoopBoss : EventBoss
{
    public required AutoBoss auto;

    protected override void StartUp()
    {
        base.StartUp();
        GameEventManager.Instance.BossDefeated += StopRoutines;
    }
}
