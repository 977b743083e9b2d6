namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>
/// Plates that close round the object and open again by turns. It can be hurt only while they are open.
/// </summary>
public sealed class WithArmor : AddOn
{
    private const float Girth = 1.5f;
    private const float OpenScale = 1.25f;
    private const float OpenOpacity = 0.12f;
    private const float SlideSeconds = 0.12f;

    /// <summary>Seconds until the plates first open. Until then they are only for show.</summary>
    public float firstTime = 2;

    public float timeSwitch = 1;
    public required Node armor;
    public required Picture armorRender;
    public required CircleCollider armorColl;

    /// <summary>The plates are closed.</summary>
    public bool status = true;

    protected override void HandleChildInit()
    {
        spo.myAmim.Trigger(SpecialObject.RotateTrigger);
        armorColl.Radius = Girth * spo.myCollider.Radius;
        armorRender.Size = new Vector2(2 * armorColl.Radius);
        ColliderRef.Instance.Register(armorColl, spo);
        spo.attackable = status = true;
        MovePlates();
        Every(timeSwitch, SwitchArmorStatus, first: firstTime);
    }

    private void SwitchArmorStatus()
    {
        (spo.attackable, status) = (status, !status);
        MovePlates();
    }

    private void MovePlates()
    {
        armor.IsShown = status;
        armorRender.Node.FadeTo(status ? 1 : OpenOpacity, SlideSeconds);
        armorRender.Node.ScaleTo(status ? 1 : OpenScale, SlideSeconds);
    }
}
