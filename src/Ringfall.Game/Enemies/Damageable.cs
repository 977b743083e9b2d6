namespace Ringfall.Game.Enemies;

/// <summary>
/// Anything that the hit registry can name: the ship's shots hurt it, and touching it hurts the ship.
/// </summary>
public class Damageable : Script
{
    public bool isDead;

    /// <summary>What touching it costs the ship.</summary>
    public float damage;

    // Doubles, since a saw's tiny hits would round to nothing on a boss of millions.
    public double maxHp;
    public double hp;

    /// <summary>Whether a hit would count just now. Weapons that pick their own targets pass over the rest.</summary>
    public virtual bool CanBeHurt => false;

    /// <summary>Where a missile should aim at a body of many parts. With none, it aims at the middle.</summary>
    public virtual IReadOnlyList<Collider> WeakSpots => [];

    public virtual void TakeDamage(float damage)
    {
    }

    public virtual void Die()
    {
    }
}
