namespace Ringfall.Playtest.Driving;

/// <summary>A target that stands still, never dies and remembers every hit.</summary>
internal sealed class Dummy : Damageable
{
    public required CircleCollider Collider { get; init; }

    public List<float> Hits { get; } = [];

    /// <summary>It claims that it cannot be hurt, and counts its hits all the same.</summary>
    public bool IsImmune { get; set; }

    public override bool CanBeHurt => !IsImmune;

    public override void TakeDamage(float damage) => Hits.Add(damage);

    public bool WasHitFor(float amount) => Hits.Exists(hit => MathF.Abs(hit - amount) <= amount * 0.002f);

    protected override void OnCreate() => ColliderRef.Instance.Register(Collider, this);

    protected override void OnDeactivated() => ColliderRef.Instance.Unregister(Collider);
}
