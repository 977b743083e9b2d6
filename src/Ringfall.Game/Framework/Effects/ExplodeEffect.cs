namespace Ringfall.Game.Framework.Effects;

/// <summary>A blast. In its first moment it hurts every collider that it touches, once each.</summary>
public sealed class ExplodeEffect : BaseEffect
{
    public const float ReachPerSize = 0.4f;

    private const float HurtSeconds = 0.2f;

    public required CircleCollider myCollider;
    public required SoundClip sfx_explode;
    public float damage;

    public static ExplodeEffect Build()
    {
        // Drawn for a reach of 1; the ring ends where the damage does.
        var node = new Node("Explosion");
        var fire = Sparks.Flash(node.Child("Fire"), width: 1.7f, seconds: 0.4f, Color.Hex(0xffb060));
        Sparks.Flash(fire.Node.Child("Core"), width: 0.8f, seconds: 0.2f, Color.White);
        Sparks.Ring(fire.Node.Child("Front"), width: 2, seconds: 0.4f, Color.Hex(0xffd9a0));
        Sparks.Spray(fire.Node.Child("Embers"), count: 26, reach: 1.1f, length: 0.16f, Color.Hex(0xffc25c));
        return node.Add(new ExplodeEffect
        {
            type = EFFECT_TYPE.EXPLODE,
            duration = 0.9f,
            myParticle = fire,
            myCollider = node.Add(new CircleCollider { Radius = 1, Enabled = false }),
            sfx_explode = Assets.Sound("effects/explosion"),
        });
    }

    /// <summary>
    /// A <paramref name="damage"/> of 0 is only for show; <paramref name="layer"/> decides what it can touch.
    /// </summary>
    public void Init(float size, float damage, int layer)
    {
        Init();
        this.damage = damage;
        Node.Layer = layer;
        myCollider.Radius = ReachPerSize * size;
        myParticle!.Node.Scale = new Vector2(myCollider.Radius);
        myCollider.Enabled = true;
        After(HurtSeconds, StopCollide);
        CameraShake.Instance.Vibrate(1, 0.05f);
        SoundManager.Instance.PlaySfxRewind(sfx_explode);
    }

    protected override void OnContactBegin(Collider other) =>
        ColliderRef.Instance.GetDamageable(other.Id)?.TakeDamage(damage);

    private void StopCollide() => myCollider.Enabled = false;
}
