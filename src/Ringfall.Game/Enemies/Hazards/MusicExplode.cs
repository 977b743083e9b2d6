namespace Ringfall.Game.Enemies.Hazards;

/// <summary>The blast of a <see cref="MusicVector"/>: it hurts the ship once.</summary>
public sealed class MusicExplode : Damageable
{
    /// <summary>A glow fades toward its rim, so it is drawn wider than what it stands for.</summary>
    private const float GlowPerRadius = 2.5f;

    public required Particles myParticle;
    public required CircleCollider myCollider;

    public void Init(float damage, float radius, float duration)
    {
        (this.damage, myCollider.Radius, myCollider.Enabled) = (damage, radius, true);
        ColliderRef.Instance.Register(myCollider, this);
        (myParticle.Size, myParticle.Duration) = (GlowPerRadius * radius, duration);
        myParticle.Play();
        After(duration, Expire);
    }

    // A ship's blink would otherwise begin the contact anew.
    protected override void OnContactBegin(Collider other) => myCollider.Enabled &= other.Node.Layer != Layer.Player;

    private void Expire() => SimplePool.Despawn(Node);
}
