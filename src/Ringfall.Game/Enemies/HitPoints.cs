namespace Ringfall.Game.Enemies;

/// <summary>What follows from an enemy's hit points, on the scale of the current mission.</summary>
public static class HitPoints
{
    /// <summary>More than any ship can take.</summary>
    public const float FatalContact = 1000;

    public const float HeaviestContact = 50;

    private static int Scale => CircleSpawner.Instance.maxHP;

    public static Color Tint(double hp) => GameManager.GetColorByHP((int)Math.Ceiling(Math.Clamp(hp, 1, Scale)), Scale);

    public static float ContactDamage(double hp) =>
        GameManager.GetLinearValueSimilarTo(1, Scale, 1, HeaviestContact, (float)hp);

    /// <summary>What one pulse of a healing field gives.</summary>
    public static double HealingFor(double maxHp) => Math.Floor(Math.Max(maxHp / 10, 1));
}
