/*
 * Damages what the hammer touches and keeps its picture and trail in the ship's colour, refreshed
 * on health changes in the game and upgrade scenes.
 */
namespace Ringfall.Game.PlayerShip.SideGuns;

/// <summary>The hammer that circles Thunder. Whatever it strikes takes one bolt's damage, without any bonus.</summary>
public sealed class HammerWeapon : Script
{
    public required Picture render;
    public required Trail wake;
    public required Player player;
    public required Guns.ThunderWeapon thunder;

    public void HandleHealthChange(Player p, float hpChange) => TakeShipColor();

    protected override void OnFirstFrame()
    {
        if (PopupManager.Instance.scene is SCENE.GAME or SCENE.UPGRADE)
        {
            GameEventManager.Instance.PlayerHealthChanged += HandleHealthChange;
        }

        TakeShipColor();
    }

    protected override void OnContactBegin(Collider other)
    {
        if (PlayerSettingData.Instance.graphic == GRAPHIC_QUALITY.HIGH)
        {
            CircleManager.Instance.SpawnExplodeEffect(other.Node.Position, render.Color);
        }

        // The damage is read from the gun at each hit, so it follows the gun's level. Colliders
        // without a damageable are passed over, and lasting contact deals nothing more.
        ColliderRef.Instance.GetDamageable(other.Id)?.TakeDamage(thunder.damage);
    }

    private void TakeShipColor() =>
        (render.Color, wake.Color) = (player.myRender.Color, player.myRender.Color.WithAlpha(0.4f));
}
