namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A strong object that dies into two halves, each with half its hit points.</summary>
public sealed class DoubleCrack : Cracking
{
    /// <summary>The name of the special object that each half is.</summary>
    public required string pref;

    private int startHP;

    protected override void HandleChildInit()
    {
        spo.HP = startHP = Rng.Below(Waves.h3, Waves.maxHP);
        CircleManager.Instance.PreInitSPOPool(pref);
        base.HandleChildInit();
    }

    protected override void Split()
    {
        if (startHP < 2)
        {
            return;
        }

        var startSize = Rng.Real(1, 1.5f);
        for (var i = 0; i < 2; i++)
        {
            var half = CircleManager.Instance.PopSPObj(pref);
            Waves.Release(half, startHP / 2, startSize);
            half.Node.Rotation = 180 * i;
            half.Node.Position = spo.Node.Position - half.Node.Right * (startSize / 3);
            Remains.Toss(half.myBody);
        }
    }
}
