/*
 * Runs a frog from waking to death through two routines. When the appear clip ends,
 * EnableHealthBar starts Live, which fills the bar for a second, makes the frog vulnerable, jumps
 * to startYPos and then repeats a random choice of resting, hopping or shooting. Damage that
 * empties hp, or a direct call to OnKillFrog, stops Live and starts BlowUp. Init must come before
 * the frog wakes, since Live reads startYPos and Hop reads leftFirst.
 */
namespace Ringfall.Game.Enemies.Hazards;

/// <summary>
/// A minion that wakes once its health bar has filled, then hops from side to side and spits circles.
/// </summary>
public sealed class MiniFrog : Damageable
{
    private const float WallClearance = 0.5f;
    private const float HopLength = 0.5f;
    private const float HopHeight = 0.3f;
    private const int FillSteps = 10;
    private const int DeathBursts = 5;

    public required Animator myAnim;
    public required Collider myColl;
    public required MinionBar healthbar;
    public required Node firePos;
    public required HitFlash flash;

    /// <summary>It is awake, and can be hurt.</summary>
    public bool isActive;

    /// <summary>Its next hop goes left.</summary>
    public bool leftFirst;

    /// <summary>The height that it jumps to when it wakes.</summary>
    public float startYPos;

    /// <summary>
    /// The limits for hops, taken from the walls once, on creation, and kept half a unit clear of
    /// them.
    /// </summary>
    public float minX;
    public float maxX;
    public FrogState state = FrogState.NONE;

    public enum FrogState
    {
        IDLE,
        MOVE,
        ATTACK,
        NONE,
    }

    public override bool CanBeHurt => isActive && !isDead;

    public void Init(int index, float startYPos) => (leftFirst, this.startYPos) = (index % 2 == 0, startYPos);

    public void EnableHealthBar()
    {
        (isDead, maxHp) = (false, hp);
        ColliderRef.Instance.Register(myColl, this);
        Run(Live());
    }

    public override void TakeDamage(float damage)
    {
        if (!CanBeHurt)
        {
            return;
        }

        hp = Math.Clamp(hp - damage, 0, maxHp);
        healthbar.Show((float)(hp / maxHp));
        flash.Play();
        if (hp <= 0)
        {
            OnKillFrog();
        }
    }

    public void OnKillFrog()
    {
        if (!isDead)
        {
            // Set first, so that further hits and kills are ignored while the bursts play.
            // StopRoutines must precede Run, or it would stop BlowUp as well.
            isDead = true;
            StopRoutines();
            Run(BlowUp());
        }
    }

    protected override void OnCreate() => (minX, maxX) = (
        GameManager.Instance.wallLeft.Position.X + WallClearance,
        GameManager.Instance.wallRight.Position.X - WallClearance);

    private IEnumerable<Wait> Live()
    {
        for (var step = 0; step < FillSteps; step++)
        {
            healthbar.Show((float)step / FillSteps);
            yield return Wait.Seconds(0.1f);
        }

        healthbar.Show(1);
        myAnim.Trigger("action");
        isActive = true;
        yield return Jump(Node.Position with { Y = startYPos }, seconds: 1);
        // Starts with a rest; Decide is asked only after the wait at the end of each pass.
        for (state = FrogState.IDLE; ; state = Decide())
        {
            if (state == FrogState.MOVE)
            {
                yield return Hop();
            }
            else if (state == FrogState.ATTACK)
            {
                Shoot();
            }

            yield return Wait.Seconds(state == FrogState.ATTACK ? Rng.Real(1.5f, 2) : Rng.Real(0.5f, 1.5f));
        }
    }

    /// <summary>
    /// About a fifth of the choices rest, and the others split almost evenly between hopping and
    /// shooting.
    /// </summary>
    private static FrogState Decide() => Rng.Between(0, 98) switch
    {
        < 20 => FrogState.IDLE,
        < 60 => FrogState.MOVE,
        _ => FrogState.ATTACK,
    };

    private Wait Hop()
    {
        var wanted = Node.Position.X + (leftFirst ? -HopLength : HopLength);
        var x = Math.Clamp(wanted, minX, maxX);
        // Turns round when a limit cuts the hop short. With minX at -2, a frog at -1.8 wants -2.3,
        // lands on -2 and goes right next time.
        leftFirst ^= x != wanted;
        return Jump(Node.Position with { X = x }, seconds: 0.5f);
    }

    /// <summary>
    /// Returns a wait as long as the jump, so a routine that yields it resumes on landing.
    /// </summary>
    private Wait Jump(Vector2 to, float seconds)
    {
        Node.JumpTo(to, HopHeight, jumps: 2, seconds);
        return Wait.Seconds(seconds);
    }

    private void Shoot()
    {
        var waves = CircleSpawner.Instance;
        var circle = CircleManager.Instance.PopCircle(waves.GetRandomCircleType(), size: 0.7f, firePos.Position);
        circle.Init(waves.GetRandomHP(), CircleOrbit.D, speed: 4, hasReward: false, hasCoin: false, hasBonus: true);
        circle.myBody.Velocity = Geometry.Down;
        myAnim.Trigger("spit");
    }

    private IEnumerable<Wait> BlowUp()
    {
        for (var i = 0; i < DeathBursts; i++)
        {
            CircleManager.Instance.SpawnExplodeEffect(Node.Position, GameManager.GetColorByHP(Rng.Between(1, 49), 50));
            yield return Wait.Seconds(0.2f);
        }

        // Hidden, not destroyed: whoever made the frog still has to destroy it.
        Node.Hide();
    }
}
