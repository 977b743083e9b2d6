namespace Ringfall.Game.Bosses.Frame.Modules.Extensions;

public enum CustomAttackType
{
    CustomAttackA,
}

/// <summary>An attack with code of its own.</summary>
public abstract class CustomAttackBase : ModuleElementBase
{
    public CustomAttackType customAttackType;

    public override string ElementTypeString() => customAttackType.ToString();

    public abstract void Attack();

    public abstract void StopAttack();
}

/// <summary>The blank to copy for a new one.</summary>
public sealed class CustomAttackA : CustomAttackBase
{
    public override void Attack()
    {
    }

    public override void StopAttack()
    {
    }

    protected override void InitType() => customAttackType = CustomAttackType.CustomAttackA;
}
