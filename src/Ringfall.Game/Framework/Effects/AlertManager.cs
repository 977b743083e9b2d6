namespace Ringfall.Game.Framework.Effects;

/// <summary>
/// A boss's supply of <see cref="RedAlert"/>s. They hang from its node, which must stay put while the boss moves.
/// </summary>
public sealed class AlertManager : Script
{
    public Func<RedAlert> alertPref = RedAlert.Build;

    private Pool<RedAlert>? pool;

    public RedAlert Pop() => (pool ??= new Pool<RedAlert>(Node, alertPref)).TakeHidden();

    public void Push(RedAlert alert) => pool?.Return(alert);

    public void Warn(float x, float width, float seconds) => Pop().Init(x, width, seconds, this);
}
