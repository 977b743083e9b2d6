namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>
/// Bounces once, off an enemy or a wall, and has a fifth of its strength left for what it meets next.
/// </summary>
public sealed class RubberBullet : Bullet
{
    /// <summary>The values of <see cref="type"/>: which way it was fired.</summary>
    public const int Ahead = 0, ToTheRight = 1, ToTheLeft = 2;

    private const float StrengthKept = 0.2f;
    private const float LightKept = 0.7f;

    /// <summary>The bounces it has made.</summary>
    public int turn;

    public int type;

    public void Init(float speed, int percentDamage, float damage, int type)
    {
        (turn, this.type) = (0, type);
        Launch(speed, percentDamage, damage);
    }

    protected override void OnContactBegin(Collider other)
    {
        if ((turn, type, other.Tag) is (0, ToTheLeft, Const.WALL_LEFT) or (0, ToTheRight, Const.WALL_RIGHT))
        {
            Bounce(Geometry.Right);
        }
        else if (IsInGame && turn == 0)
        {
            // Taken first, since the hit may send the victim back to its pool.
            var toVictim = other.Node.Position - Node.Position;
            Strike(other, damage);
            Bounce(toVictim.Unit());
        }
        else if (IsInGame)
        {
            Strike(other, Math.Min(Math.Max(damage * StrengthKept, 1), damage));
            Retire();
        }
    }

    private void Bounce(Vector2 normal)
    {
        turn++;
        Node.Opacity *= LightKept;
        Face(Vector2.Reflect(myBody.Velocity, normal).Angle());
    }
}
