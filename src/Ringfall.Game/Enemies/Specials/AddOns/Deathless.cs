namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>An object that cannot be hurt and kills at a touch: the only answer is to keep out of its way.</summary>
public sealed class Deathless : AddOn
{
    /// <summary>Shown in place of the number.</summary>
    public Node? effect;

    protected override void OnCreate()
    {
        base.OnCreate();
        spo.type = SpecialObject.SPOBJ_TYPE.DEATHLESS;
    }

    protected override void HandleChildInit()
    {
        spo.attackable = spo.hpText.Text.Enabled = false;
        (spo.damage, spo.myRender.Color) = (HitPoints.FatalContact, Color.White);
        effect?.Show();
    }
}
