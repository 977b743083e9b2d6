/*
 * Assembles the boss's node: a rig, the zones where it can be hit, its guns, the component that
 * runs them, and its clips. Everything hangs on the rig, which therefore comes first; the guns
 * must exist before the auto that lists them, and the PlaneBoss before the clips that take it.
 * Build returns the finished node.
 */
namespace Ringfall.Game.Bosses.Roster.Plane;

/// <summary>A gunship that hardly pauses: one weapon to outrun, one to slip between and one to fly through.</summary>
public static class PlaneTemplate
{
    /// <summary>The cannon's rate, which its recoil keeps time with.</summary>
    public const float SecondsBetweenRounds = 0.15f;

    /// <summary>
    /// Every row is 13 cells wide, which keeps the figure symmetrical. At 4.5 degrees a cell the
    /// outer escorts are 12 × 4.5 = 54 degrees apart, and the way through is three cells, or 13.5
    /// degrees, at its narrowest in neighbouring rows. Five rows at 0.15 seconds take 0.6 from
    /// first to last.
    /// </summary>
    private const string BombPattern = """
        # An arrowhead, with a way through between it and each of its escorts.
        *...........*
        .*.........*.
        ....*...*....
        .....*.*.....
        ......*......
        """;

    public static Node Build()
    {
        var rig = new PlaneRig();
        var kit = new BossKit(rig);

        // The hull's two circles overlap, since their centres are 0.7 apart and their radii add up
        // to 0.9, so no gap is left along its middle.
        kit.Vulnerable(rig.Hull, Zone.Circle(radius: 0.48f, y: 0.1f));
        kit.Vulnerable(rig.Hull, Zone.Circle(radius: 0.42f, y: -0.6f));
        kit.Vulnerable(rig.Wings, Zone.Circle(radius: 0.45f, x: 0.52f, y: 0.06f));
        kit.Vulnerable(rig.Tips, Zone.Circle(radius: 0.24f, x: 0.36f, y: 0.14f));

        var cannon = kit.Gun(rig.Cannon, y: -0.55f, pattern: new LineBullet
        {
            BulletNum = 8,
            BulletSpeed = 3.8f,
            _BetweenDelay = SecondsBetweenRounds,
            lockPlayer = true,
            isLook = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("tracer"),
            dummySize = 0.34f,
            hpInRangeH1H2 = true,
        });
        // Each call to Rockets makes a new pattern, so the guns share no settings object. Three
        // bullets over three ways are a single fan, 44 degrees from edge to edge.
        var rightRockets = kit.Gun(rig.Pods.Right, y: -0.45f, pattern: Rockets(rig));
        var leftRockets = kit.Gun(rig.Pods.Left, y: -0.45f, pattern: Rockets(rig));
        var bombs = kit.Gun(rig.Core, new PaintBullet
        {
            BulletSpeed = 2.4f,
            _PaintDataText = BombPattern,
            _BetweenAngle = 4.5f,
            _NextLineDelay = 0.15f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("bomb"),
            dummySize = 0.38f,
            hpInRangeH1H2 = true,
        });

        // The pods fire together, as one gun.
        rightRockets.ShotFinished += leftRockets.Shot;

        var auto = kit.Auto(home: new Vector2(0, 2.6f), cannon, rightRockets, bombs, leftRockets);
        var plane = kit.Node.Add(new PlaneBoss { auto = auto });
        kit.Node.Add(new Banking { Figure = rig.Skeleton.Node });

        var clips = new PlaneClips(rig, plane);
        kit.Clips(clips.Entrance(), clips.Cruise(), [clips.Strafe(), clips.Salvo(), clips.Bombing()], clips.Death());

        kit.Attack("cannon", cannon);
        kit.Attack("rockets", leftRockets);
        kit.Attack("bombs", bombs);
        return kit.Node;
    }

    /// <summary>They leave the pod slowly, which shows where they are going, and then their motors catch.</summary>
    private static NWayBullet Rockets(PlaneRig rig) => new()
    {
        BulletNum = 3,
        BulletSpeed = 0.8f,
        AccelerationSpeed = 1.8f,
        _WayNum = 3,
        _BetweenAngle = 22,
        lockPlayer = true,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("rocket"),
        dummySize = 0.36f,
        hpInRangeH2H3 = true,
    };
}
