namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>Goes through everything, losing half its strength to each thing it meets.</summary>
public sealed class PenetrationBullet : Bullet
{
    private const float StrengthKept = 0.5f;
    private const float LightKept = 0.7f;

    public void Init(float speed, int percentDamage, float damage) => Launch(speed, percentDamage, damage);

    protected override void OnContactBegin(Collider other)
    {
        Strike(other, damage);
        damage *= StrengthKept;
        Node.Opacity *= LightKept;
    }
}
