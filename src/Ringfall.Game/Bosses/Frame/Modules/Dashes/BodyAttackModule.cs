namespace Ringfall.Game.Bosses.Frame.Modules.Dashes;

/// <summary>The ways in which a boss can throw its body about.</summary>
public sealed class BodyAttackModule : ModuleBase<FastAttackBase>
{
    public void StartAttack(Node targetPlayer, string attackType, float speed, float delay) =>
        GetModuleElement(attackType)?.StartFastAttack(targetPlayer, speed, delay, onComplete: null);
}
