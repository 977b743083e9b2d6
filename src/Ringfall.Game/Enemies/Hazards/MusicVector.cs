namespace Ringfall.Game.Enemies.Hazards;

/// <summary>A hazard that cannot be destroyed. It stays for a set time, and may go off with a blast.</summary>
public sealed class MusicVector : Damageable
{
    private static readonly Color[] samples =
        [Color.White, Color.Red, Color.Green, Color.Hex(0x0000FF), Color.Cyan, Color.Yellow, Color.Hex(0xFF00FF)];

    public required Animator myAnim;
    public required Collider myCollider;

    /// <summary>Builds the blast.</summary>
    public required Func<Node> myExplode;

    /// <summary>The pictures that change colour on every beat.</summary>
    public required Picture[] mySprites;

    public bool canExplode;

    public void Init(float maxHp, float duration, bool explode)
    {
        (canExplode, isDead) = (explode, false);
        this.maxHp = hp = maxHp;
        ColliderRef.Instance.Register(myCollider, this);
        After(duration, Expire);
    }

    internal void Beat() => Array.ForEach(mySprites, picture => picture.Color = Rng.Cosmetic.Pick(samples));

    private void Expire()
    {
        if (canExplode)
        {
            SimplePool.Spawn(myExplode, Node.Position, rot: 0).Get<MusicExplode>()!
                .Init(damage: 5, radius: 2, duration: 0.4f);
        }

        SimplePool.Despawn(Node);
    }
}
