namespace Ringfall.Game.PlayerShip.Guns;

/// <summary>The plain gun's bullets in an even fan of half the width: more of them find their mark.</summary>
public sealed class SwallowWeapon : BaseWeapon
{
    /// <summary>Degrees between neighbours.</summary>
    public float deltaAngle;

    /// <summary>The facing of the rightmost bullet.</summary>
    public float startAngle;

    public SwallowWeapon() => limitOpenAngle = 25;

    public override void GetWeaponData(int level)
    {
        base.GetWeaponData(level);
        deltaAngle = maxOpenAngle / Math.Max(firingData.maxRays - 1, 1);
        startAngle = StraightUp - maxOpenAngle / 2;
    }

    protected override void FireVolley()
    {
        for (var i = 0; i < firingData.maxRays; i++)
        {
            Fire(Muzzle, startAngle + deltaAngle * i);
        }
    }
}
