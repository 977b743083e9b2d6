/*
 * Follows circles through damage, death, rewards, leaving the field and reuse, on a range where no
 * weapon fires. Start takes a circle from the pool and gives it 9 hit points and a speed of 4,
 * then the tests hit it by hand and move the clock. Pooling is why several tests compare object
 * identity.
 */
namespace Ringfall.Game.Tests.Enemies;

public sealed class CircleTests : IDisposable
{
    private readonly GameDriver game = FiringRange.OpenUnarmed();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The first hit falls above the view and costs nothing. The second takes 9 to 6, or to 8.5,
    /// which is shown rounded up as 9. A hardened circle loses one point even to a hit of 3.
    /// </summary>
    [Theory]
    [InlineData(CircleType.NORMAL, 3, 6, "6")]
    [InlineData(CircleType.NORMAL, 0.5f, 8.5, "9")]
    [InlineData(CircleType.HARDEN, 3, 8, "8")]
    public void A_hit_counts_only_once_the_circle_is_seen(CircleType type, float hit, double left, string shown)
    {
        var circle = Start(type, new Vector2(0, Camera189.gameView.Top + 1), CircleOrbit.D);
        game.Step();
        circle.TakeDamage(hit);
        game.Wait(0.5);
        circle.TakeDamage(hit);

        Assert.Equal((left, shown), (circle.hp, circle.hpText.Text.Content));
        Assert.Equal(type == CircleType.HARDEN, circle.damage == HitPoints.FatalContact);
    }

    [Fact]
    public void A_circle_killed_twice_pays_once_and_returns_to_the_pool_once()
    {
        var circle = Start(CircleType.GLOW, Vector2.Zero);
        game.Step();
        var before = GameManager.Instance.score;
        // Nine is all it has, so this hit kills, and the next two calls must change nothing.
        circle.TakeDamage(9);
        circle.TakeDamage(9);
        circle.Die();

        Assert.Equal(GameManager.Instance.player1.shipXPoint, GameManager.Instance.score - before);
        Assert.Single(FiringRange.Active<Bonus>());
        // A circle returned to the pool twice would be handed out twice, and both names would mean
        // one object.
        Assert.NotSame(Start(CircleType.NORMAL, Vector2.Zero), Start(CircleType.NORMAL, Vector2.Zero));
    }

    [Fact]
    public void A_bomb_takes_its_neighbours_with_it()
    {
        var bomb = Start(CircleType.BOMB, Vector2.Zero);
        // The blast must reach 2 units but not 4.
        var (near, far) = (Start(CircleType.NORMAL, new Vector2(2, 0)), Start(CircleType.NORMAL, new Vector2(0, 4)));
        game.Step();
        bomb.TakeDamage(9);
        game.Wait(0.5);

        Assert.Equal((true, false), (near.isDead, far.isDead));
    }

    [Theory]
    [InlineData(CircleOrbit.ZL, true)]
    [InlineData(CircleOrbit.ZR, true)]
    [InlineData(CircleOrbit.L, false)]
    public void Only_a_zigzag_circle_bounces_and_each_reports_leaving_once(CircleOrbit orbit, bool bounces)
    {
        var exits = new List<Vector2>();
        GameEventManager.Instance.CircleExit += circle => exits.Add(circle.Node.Position);
        Start(CircleType.NORMAL, new Vector2(0, 6), orbit);
        game.Wait(10);

        // Single proves there was one exit. A zigzag circle turns back at the sides and leaves
        // below the view, while the other goes out at the side.
        Assert.Equal(bounces, Assert.Single(exits).Y < Camera189.gameView.Bottom);
    }

    [Fact]
    public void A_circle_that_is_never_seen_comes_back_with_nothing_of_its_last_life()
    {
        // It starts off to the side, then is turned, pushed back in the drawing order, robbed of
        // its collider and tossed. Each of these must be gone in the next life.
        var lost = Start(CircleType.HARDEN, new Vector2(6, 0));
        (lost.Node.Rotation, lost.drawGroup.Order, lost.myCollider.Enabled) = (70, -1, false);
        Remains.Toss(lost.myBody);
        game.Wait(6);
        var again = Start(CircleType.NORMAL, Vector2.Zero);
        // Gives any speed left from the toss time to show as a change of place.
        game.Wait(1);

        Assert.Same(lost, again);
        Assert.Equal((Vector2.Zero, 0f), (again.Node.Position, again.Node.Rotation));
        Assert.Equal(DrawOrder.Enemy, again.drawGroup.Order);
        Assert.Equal((true, false), (again.myCollider.Enabled, again.myRender2.Enabled));
    }

    [Fact]
    public void Hits_allocate_nothing_once_their_numbers_have_been_shown()
    {
        var circle = Start(CircleType.NORMAL, Vector2.Zero);
        game.Step();
        // The first run fills the label's store of texts, and only the second must cost nothing.
        Assert.Equal(0, new[] { BytesForHits(), BytesForHits() }[1]);

        long BytesForHits()
        {
            circle.hp = 50_000;
            var before = GC.GetAllocatedBytesForCurrentThread();
            // Both runs pass through the same numbers, since each starts at 50,000 and loses 37 a
            // hit. Stopping at 100 or less leaves 87, so the circle lives for the second run.
            while (circle.hp > 100)
            {
                circle.TakeDamage(37);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private static Circle Start(CircleType type, Vector2 position, CircleOrbit orbit = CircleOrbit.NONE)
    {
        var circle = CircleManager.Instance.PopCircle(type, size: 1, position);
        circle.Init(hp: 9, orbit, speed: 4, hasReward: true, hasCoin: false, hasBonus: type == CircleType.GLOW);
        return circle;
    }
}
