/*
 * Drives the lich: it falls in from above, then draws weighted moves that drift, cast or summon.
 * Attack choices only start an animation; the soul or the rain comes when EOnAttack1 or EOnAttack
 * is raised, through the handlers joined in StartUp. The rain is a routine that runs beside
 * whatever the boss does next, while a cast is a single throw.
 */
namespace Ringfall.Game.Bosses.Roster.Undead;

/// <summary>
/// Sepulch drifts low over the field, casts souls from its lantern at the ship, and calls down a rain of them.
/// </summary>
public sealed class UndeadBoss : UnarmedSwitchBoss
{
    private const float EntranceHeight = 8.68f;
    private const float EntranceSpeed = 10;
    private const float ThrowSpeed = 4;
    private const int RainDrops = 15;
    private const float SecondsBetweenDrops = 0.2f;
    private const float RainHeight = 7;

    public required SoundClip warcrySfx;

    /// <summary>The ship's node.</summary>
    private static Node player => p.Node;

    /// <summary>
    /// Of a total weight of 5, casting has 3: 1 standing and 2 on the move.
    /// </summary>
    protected override Choice[] Choices() =>
    [
        new(Weight: 1, Drift),
        new(Weight: 1, boss.AniAttack),
        new(Weight: 1, boss.AniAttack1),
        new(Weight: 2, DriftAndThrow),
    ];

    protected override void StartUp()
    {
        base.StartUp();
        SoundManager.Instance.PlaySfx(warcrySfx);
        EOnAttack += () => Run(HeavyAttack());
        EOnAttack1 += NormalAttack;
    }

    /// <summary>
    /// The glide is reversed, so it starts at EntranceHeight and ends where the node already
    /// stands. It is timed by speed: a fall of 7 units takes 0.7 seconds. isMove stays set until it
    /// lands, and only then is the first move drawn.
    /// </summary>
    protected override void ShowUp()
    {
        isMove = true;
        boss.Travel(Node.MoveYTo(EntranceHeight, EntranceSpeed, local: true).BySpeed().Reversed(), then: () =>
        {
            isMove = false;
            boss.FinishAppear();
            Switch();
        });
    }

    protected override void HandleBossFinishAppear() => Switch();

    protected override void HandleBossDefeated()
    {
        Log.Debug("Die");
        base.HandleBossDefeated();
    }

    private static IEnumerable<Wait> HeavyAttack()
    {
        var view = Camera189.gameView;
        // Drawn in by half a circle on each side, so that no drop is cut off by the screen's edge.
        var (left, right) = (view.Left + CircleSize / 2, view.Right - CircleSize / 2);
        var limit = CircleSpawner.Instance.h3;

        // On the tallest screens the usual height is in plain view.
        var height = Math.Max(RainHeight, view.Top + CircleSize / 2);
        // The last drop falls 2.8 seconds after the first. The summoning clip takes 3.6, so its
        // next cue finds this rain finished.
        for (var drop = 0; drop < RainDrops; drop++)
        {
            var from = new Vector2(Rng.Real(left, right), height);
            BossCircle.Throw(from, CircleSize, hp: Rng.Below(1, limit), CircleOrbit.D, speed: 5);
            yield return Wait.Seconds(SecondsBetweenDrops);
        }
    }

    /// <summary>
    /// Aims at where the ship is at the moment of the cue. The unit vector keeps the speed at 4 for
    /// any distance: a ship 3 across and 4 down gives (2.4, -3.2).
    /// </summary>
    private void NormalAttack() => Throw((player.Position - Muzzle).Unit() * ThrowSpeed);

    private void Drift()
    {
        // The height comes out between 0.67 and 1.67.
        var spot = new Vector2(Rng.Real(-1.6f, 1.6f), 2.17f + Rng.Real(-1.5f, -0.5f));
        Move(Node.JumpTo(spot, power: 0.5f, jumps: 3, seconds: 2, local: true));
    }

    /// <summary>
    /// The cast starts at once and not after the drift's 2 seconds, so the soul leaves from
    /// wherever the boss then is.
    /// </summary>
    private void DriftAndThrow()
    {
        Drift();
        boss.AniAttack1();
    }
}
