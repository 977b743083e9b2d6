namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>
/// A strong object that swells as it is hurt, and is at its largest with a third of its hit points left.
/// </summary>
public sealed class FatMan : AddOn
{
    private const float LargestStart = 1.6f;

    public float minSize = 1;
    public float maxSize = 3;

    private double startHP;
    private float startSize;

    /// <summary>Growth for each hit point lost.</summary>
    private double step;

    protected override void HandleChildInit()
    {
        startHP = spo.HP = Rng.Below(Waves.h4, Waves.maxHP);
        startSize = 2 * spo.myCollider.Radius;
        if (startSize > LargestStart || startSize < minSize)
        {
            spo.Resize(startSize = Rng.Real(minSize, LargestStart));
        }

        step = (maxSize - startSize) / (startHP * 2 / 3);
    }

    protected override void HandleAttack()
    {
        if (2 * spo.myCollider.Radius < maxSize)
        {
            spo.Resize(Math.Clamp(startSize + (float)((startHP - spo.hp) * step), startSize, maxSize));
        }
    }
}
