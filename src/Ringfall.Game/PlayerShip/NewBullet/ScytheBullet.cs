namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>A blade that spreads across the field and cuts through all it meets.</summary>
public sealed class ScytheBullet : Bullet
{
    private const float StartSize = 0.8f;
    private const float GrowthStep = 0.1f;
    private const int GrowthSteps = 8;
    private const float GrowthInterval = 0.1f;
    private const float SpanPerSize = 3;

    public float ratioWithDamage = 1.5f;
    public float ratioWithSpeed = 1;

    /// <summary>How deep the blade is drawn; from tip to tip it is three times that.</summary>
    public float size;

    public void Init(float speed, float damage)
    {
        Launch(ratioWithSpeed * speed, ratioWithDamage * damage);
        Run(Grow());
    }

    protected override void OnContactBegin(Collider other) => Hurt(other, damage);

    private IEnumerable<Wait> Grow()
    {
        for (var step = 0; step <= GrowthSteps; step++)
        {
            size = StartSize + GrowthStep * step;
            myRender.Size = new Vector2(size, SpanPerSize * size);
            yield return Wait.Seconds(GrowthInterval);
        }
    }
}
