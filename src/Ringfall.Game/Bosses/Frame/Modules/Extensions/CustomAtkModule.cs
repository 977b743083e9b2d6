namespace Ringfall.Game.Bosses.Frame.Modules.Extensions;

/// <summary>The place for attacks that no other module can make.</summary>
public sealed class CustomAtkModule : ModuleBase<CustomAttackBase>
{
    public void Attack(string customAttackType) => GetModuleElement(customAttackType)?.Attack();

    public void StopAttack(string customAttackType) => GetModuleElement(customAttackType)?.StopAttack();

    public void StopAllAttack() => Array.ForEach(elements, attack => attack.StopAttack());
}
