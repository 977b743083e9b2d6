/*
 * Fires the ship's base gun on a FiringRange and checks the shape of a volley, the time between
 * volleys and the memory used under heavy fire. The first test shoots by hand for an exact result,
 * and the others let the game's own frames do the firing. A new range is opened for each test case
 * and disposed after it.
 */
namespace Ringfall.Game.Tests.PlayerShip;

public sealed class BaseWeaponTests : IDisposable
{
    private readonly FiringRange range = FiringRange.Open();

    public void Dispose() => range.Dispose();

    [Theory]
    [InlineData(3, 2, 6.203, 1.53, 3.57)]
    [InlineData(4, 2, 6.271, 0.8488, 3.57)]
    [InlineData(30, 8, 8.034, 0.56, 25)]
    [InlineData(60, 15, 10, 0.2667, 50)]
    public void A_volley_follows_the_ships_health(int health, int bullets, double speed, double damage, double spread)
    {
        range.Ship.maxHealth = 60;
        range.Ship.health = health;
        // A copy of what is already flying, so that only the bullets of this one shot are
        // examined.
        var earlier = range.Bullets.ToArray();
        range.Ship.myBaseWeapon.Shoot();

        var volley = range.Bullets.Except(earlier).ToArray();
        Assert.Equal(bullets, volley.Length);
        Assert.All(volley, bullet =>
        {
            Assert.Equal(speed, bullet.mRigidbody2D.Velocity.Length(), tolerance: 0.001);
            Assert.Equal(damage, bullet.damage / range.Ship.baseDamage, tolerance: 0.0001);
            // The spread is the full angle around straight up: 50 allows 65 to 115 degrees, with
            // 0.01 to spare for rounding.
            Assert.InRange(bullet.mRigidbody2D.Velocity.Angle(), 89.99 - spread / 2, 90.01 + spread / 2);
        });
    }

    [Fact]
    public void A_gun_waits_for_strictly_more_than_its_interval()
    {
        var gun = range.Ship.myBaseWeapon;
        gun.GetWeaponData(level: 0);
        for (var volley = 0; volley < 20; volley++)
        {
            var last = gun.lastFireTime;
            Assert.True(range.Sees(() => gun.lastFireTime > last));
            // Measured over twenty volleys in a row, because a timer that gathers rounding errors
            // would sooner or later give a gap of 15 or 17.
            Assert.Equal(16, (gun.lastFireTime - last) * Clock.FramesPerSecond, tolerance: 0.01);
        }
    }

    [Fact]
    public void The_heaviest_fire_allocates_nothing_once_warm()
    {
        range.Ship.maxHealth = 60;
        range.Ship.health = 60;
        // Room for all hits is reserved beforehand, or the dummy's own growing list would be
        // counted as the game's memory.
        range.AddDummy(new Vector2(0, 4), radius: 1).Hits.Capacity = 100_000;
        range.PickUp(NewBooster.RedRotor);
        range.Game.Wait(5);
        range.PickUp(NewBooster.RedRotor);
        range.Game.Wait(3);

        // Counts all bytes ever allocated by this thread, so a garbage collection in between
        // cannot hide any. The booster was picked up again 3 seconds earlier, after a warm-up.
        var before = GC.GetAllocatedBytesForCurrentThread();
        range.Game.Wait(2);

        // A pool may still meet a new peak and make a bullet or two; anything for each shot would come to far more.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 10_000);
    }
}
