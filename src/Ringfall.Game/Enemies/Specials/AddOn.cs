namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// One trait of a special object. It sets itself up anew at every life, and its timers end with that life.
/// </summary>
public abstract class AddOn : Script
{
    /// <summary>The object that it belongs to.</summary>
    public SpecialObject spo = null!;

    protected static CircleSpawner Waves => CircleSpawner.Instance;

    protected override void OnCreate()
    {
        spo = Node.FindAbove<SpecialObject>()!;
        spo.OnChildInit += HandleChildInit;
        spo.OnInitPos += HandleInitPos;
        spo.OnAttackTrigger += HandleAttack;
        spo.OnDieTrigger += HandleDie;
        spo.OnDetachChild += HandleDetachChild;
    }

    protected override void OnDeactivated() => CancelCalls();

    /// <inheritdoc cref="SpecialObject.OnChildInit"/>
    protected virtual void HandleChildInit()
    {
    }

    /// <inheritdoc cref="SpecialObject.OnInitPos"/>
    protected virtual void HandleInitPos()
    {
    }

    /// <inheritdoc cref="SpecialObject.OnAttackTrigger"/>
    protected virtual void HandleAttack()
    {
    }

    protected virtual void HandleDie()
    {
    }

    /// <inheritdoc cref="SpecialObject.OnDetachChild"/>
    protected virtual void HandleDetachChild()
    {
    }
}
