/*
 * Fires boss bullet patterns in a mission whose field has been emptied, and checks the angles, the
 * grouping by frame and what each bullet carries. The constructor needs the running mission,
 * because it changes the phase, clears the circles and places the ship. A test mounts a gun on a
 * fresh node and calls Shot. It then either reads the bullets in flight or lets Watch run the
 * clock until the gun stops, so Shot must come before Watch.
 */
using System.Globalization;

namespace Ringfall.Game.Tests.Bosses;

public sealed class PatternTests : IDisposable
{
    /// <summary>
    /// Factories rather than ready guns, so that each case of the theory mounts an object of its
    /// own.
    /// </summary>
    private static readonly Dictionary<string, Func<BaseBullet>> Guns = new()
    {
        ["ring"] = () => new CircleBullet { BulletNum = 4 },
        ["odd fan"] = () => new NWayBullet { BulletNum = 12 },
        ["even fan"] = () => new NWayBullet { BulletNum = 4, _WayNum = 4 },
        ["snakes"] = () => new NSinWayBullet { BulletNum = 2 },
        ["overtaking"] = () => new OverTakeNWayBullet { BulletNum = 4, _WayNum = 2, _ShiftAngle = 3 },
        ["aimed line"] = () => new LineBullet { BulletNum = 2, lockPlayer = true },
        ["spiral"] = () => new SpiralMultiBullet { BulletNum = 8 },
        ["picture"] = () => new PaintBullet { _PaintDataText = "# a V\r\n*.*\n.*.\n" },
        ["no bullets"] = () => new NWayBullet { BulletNum = 0 },
    };

    /// <summary>
    /// Field initialisers run before the constructor body, so the mission is up when the
    /// constructor reaches for the managers.
    /// </summary>
    private readonly GameDriver game = GameDriver.InMission(0);

    public PatternTests()
    {
        // An empty field, with nothing to shoot the bullets down.
        GameManager.Instance.phase = GAME_PHASE.BOSS;
        ColliderRef.Instance.DestroyAllCircle();
        // Angles count from straight up and grow to the left, so a gun at the origin aims at this
        // spot with -135, as the aimed line expects.
        GameManager.Instance.player1.Node.Position = new Vector2(3, -3);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Spaces part the bullets of one frame and bars part the frames. Twelve bullets in the odd fan
    /// leave as 5, 5 and 2, and an even fan straddles 180 instead of firing along it. The picture
    /// fires its bottom row first: one star at 180, then two at 177 and 183.
    /// </summary>
    [Theory]
    [InlineData("ring", "0 90 180 270")]
    [InlineData("odd fan", "160 170 180 190 200 | 160 170 180 190 200 | 180 190")]
    [InlineData("even fan", "165 175 185 195")]
    [InlineData("snakes", "180 | 180")]
    [InlineData("overtaking", "175 185 | 178 188")]
    [InlineData("aimed line", "-135 | -135")]
    [InlineData("spiral", "180 270 360 450 | 185 275 365 455")]
    [InlineData("picture", "180 | 177 183")]
    [InlineData("no bullets", "")]
    public void A_pattern_fires_its_lines_once_however_often_it_is_asked(string name, string expected)
    {
        var gun = Mount(Guns[name]());
        gun.Shot();
        // A gun that has finished within the first call is not asked again, since that would begin
        // a second shot.
        if (gun.Shooting)
        {
            gun.Shot();
        }

        // Sorted as numbers before they become text, so the order of firing within a frame does
        // not matter.
        var lines = Watch(gun).Select(line => string.Join(' ', line.Select(bullet => MathF.Round(bullet.Angle)).Order()
            .Select(angle => angle.ToString(CultureInfo.InvariantCulture))));

        Assert.Equal(expected, string.Join(" | ", lines));
    }

    [Fact]
    public void A_spray_gives_each_quarter_of_its_range_the_same_share()
    {
        var gun = Mount(new RandomBullet { BulletNum = 8, _RandomRangeSize = 80 });
        gun.Shot();

        // The spray covers 140 to 220 in quarters of 20. The cast comes before the division, so an
        // angle of 165.5 gives 25 / 20 = 1.
        var quarters = Watch(gun).SelectMany(line => line).Select(bullet => (int)(bullet.Angle - 140) / 20);

        Assert.Equal([0, 0, 1, 1, 2, 2, 3, 3], quarters.Order());
    }

    [Fact]
    public void A_waving_fan_sweeps_its_whole_range()
    {
        var gun = Mount(new WavingNWayBullet { BulletNum = 22, _WayNum = 1 });
        gun.Shot();

        // Single also fails the test if two bullets leave in one frame.
        var angles = Watch(gun).Select(line => line.Single().Angle).ToList();

        Assert.InRange(angles.Min(), 160, 161);
        Assert.InRange(angles.Max(), 199, 200);
    }

    [Fact]
    public void A_piece_wears_its_guns_picture_and_has_hit_points_from_the_flagged_span()
    {
        var look = Assets.Sprite("bosses/d5/scale");
        var gun = Mount(new CircleBullet { BulletNum = 60, CircleOrDummy = false, dummySprite = look });
        gun.hpInRangeH2H3 = gun.hpInRangeH4H5 = true;
        gun.Shot();

        // No frame passes after the shot, so the whole ring must be in flight as soon as Shot
        // returns.
        var pieces = Flying().Select(bullet => bullet.Node.Get<DummyObject>()!).ToList();

        Assert.All(pieces, piece => Assert.Same(look, piece.myRender.Sprite));
        // With both flags on, the 60 pieces must reach both ends of the spread, from h2 up to one
        // short of maxHP.
        Assert.Equal(CircleSpawner.Instance.h2, pieces.Min(piece => piece.hp));
        Assert.Equal(CircleSpawner.Instance.maxHP - 1, pieces.Max(piece => piece.hp));
    }

    [Fact]
    public void A_circle_flies_upright_as_a_bullet_and_is_left_alone_in_its_next_life()
    {
        Mount(new LineBullet { BulletNum = 1, _Angle = 90 }).Shot();
        var circle = Flying().Single().Node.Get<Circle>()!;
        game.Wait(0.5);
        // An angle of 90 is to the left, and half a second covers one unit.
        Assert.Equal(-1, circle.Node.Position.X, tolerance: 0.05);
        Assert.Equal(0, circle.Node.Rotation);

        circle.Die();
        // The pool hands back the same object, so a mover still flying from its life as a bullet
        // would carry the new circle off.
        Assert.Same(circle, CircleManager.Instance.PopCircle(CircleType.NORMAL, size: 1, Vector2.Zero));
        circle.Init(5, CircleOrbit.D, speed: 0, hasReward: false, hasCoin: false, hasBonus: false);
        game.Wait(0.5);

        Assert.Equal(Vector2.Zero, circle.Node.Position);
    }

    private static BaseBullet Mount(BaseBullet gun) => Stage.Scene.Child("Gun").Add(gun);

    private static IEnumerable<BulletMover> Flying() =>
        Stage.Scene.FindAll<BulletMover>().Where(bullet => bullet.IsFlying);

    /// <summary>The bullets of a shot that has begun, grouped by the frame in which they left.</summary>
    private List<List<BulletMover>> Watch(BaseBullet gun)
    {
        var lines = new List<List<BulletMover>>();
        game.WaitUntil(HasEnded, "the end of the shot");
        return lines;

        bool HasEnded()
        {
            // The line is gathered before the gun is asked whether it has ended, or bullets fired
            // in the last frame would be lost.
            if (gun.HasJustFired)
            {
                // Earlier bullets are still flying, so those already in a line are taken out.
                lines.Add([.. Flying().Except(lines.SelectMany(line => line))]);
            }

            return !gun.Shooting;
        }
    }
}
