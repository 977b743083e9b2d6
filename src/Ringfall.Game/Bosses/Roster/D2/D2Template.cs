/*
 * Assembles the owl: Build makes the rig, marks where it can be hit, mounts six guns, and ties
 * them to a D2Boss and its clips. In play a clip's cue reaches D2Boss, which fires guns by number
 * and waits for them to end. Quills and Stare make mirrored patterns for the right and left sides.
 */
namespace Ringfall.Game.Bosses.Roster.D2;

/// <summary>The owl aims little. It draws slow, regular figures, which the player reads and threads.</summary>
public static class D2Template
{
    /// <summary>
    /// Four rows of nine places, with 2, 2, 5 and 3 stars: 12 in all. The closing quotes set how
    /// much indentation is stripped, so they must stay in line with the rows.
    /// </summary>
    private const string Crescent = """
        *.......*
        .*.....*.
        ..*****..
        ...***...
        """;

    public static Node Build()
    {
        var rig = new D2Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Body, Zone.Circle(radius: 0.48f, y: -0.15f));
        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.46f));
        kit.Vulnerable(rig.Secondaries, Zone.Circle(radius: 0.38f, x: 0.16f, y: -0.3f));
        kit.Vulnerable(rig.Primaries, Zone.Circle(radius: 0.42f, x: 0.56f));

        var hoot = kit.Gun(rig.Beak, y: -0.3f, pattern: new CircleBullet
        {
            BulletNum = 18,
            BulletSpeed = 2.5f,
            bulletSize = 0.6f,
            hpInRangeH1H2 = true,
            hpInRangeH2H3 = true,
        });
        var moonfall = kit.Gun(rig.Moon, y: -0.2f, pattern: new PaintBullet
        {
            BulletSpeed = 2.3f,
            _PaintDataText = Crescent,
            _BetweenAngle = 5,
            _NextLineDelay = 0.17f,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("sliver"),
            hpInRangeH1H2 = true,
        });
        // Six feathers in two ways make three lines; at 0.55 s apart, the last leaves 1.1 s after
        // the first.
        var rightQuills = kit.Gun(rig.Primaries.Right, x: 0.6f, pattern: Quills(rig, side: 1));
        var leftQuills = kit.Gun(rig.Primaries.Left, x: 0.6f, pattern: Quills(rig, side: -1));
        // 24 bullets in three ways make eight steps; at 0.3 s apart they span 2.1 s, within the
        // stare clip's 2.5 s.
        var rightStare = kit.Gun(rig.Eyes.Right, Stare(rig, side: 1));
        var leftStare = kit.Gun(rig.Eyes.Left, Stare(rig, side: -1));

        // The order here is the numbering D2Boss uses: 0 hoot, 1 moonfall, 2 and 3 quills, 4 and 5
        // stare. For a pair it waits only on the second gun, so both should fire equally long.
        var auto = kit.Auto(home: new Vector2(0, 2.6f), hoot, moonfall, rightQuills, leftQuills, rightStare, leftStare);
        // The script subscribes to auto's events in OnCreate, so auto must be set by then.
        var owl = kit.Script(new D2Boss { auto = auto });

        var clips = new D2Clips(rig, owl);
        // The three attacks stand in the order of AniAttack, AniAttack1 and AniAttack2, by which
        // D2Boss starts them.
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Hoot(), clips.Moonfall(), clips.Mantle()], clips.Death());
        // Added apart from the three, because D2Boss plays it by name when it breaks into Mantle
        // at the 0.7 s cue, before the wings' cue at 0.9 s.
        rig.Skeleton.Add(clips.Stare());

        kit.Attack("hoot", hoot);
        kit.Attack("moonfall", moonfall);
        kit.Attack("quills", leftQuills);
        kit.Attack("stare", leftStare);
        return kit.Node;
    }

    /// <summary>Feathers that sweep outward from a wing and curve back to cross those of the other.</summary>
    private static NWayBullet Quills(D2Rig rig, int side) => new()
    {
        BulletNum = 6,
        BulletSpeed = 3,
        AccelerationTurn = -24 * side,
        _WayNum = 2,
        _CenterAngle = PatternShot.Down + 6 * side,
        _BetweenAngle = 24,
        _NextLineDelay = 0.55f,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("feather"),
        dummySize = 0.36f,
        hpInRangeH2H3 = true,
    };

    /// <summary>The two eyes' spirals turn against each other.</summary>
    private static SpiralMultiBullet Stare(D2Rig rig, int side) => new()
    {
        BulletNum = 24,
        BulletSpeed = 2.2f,
        _SpiralWayNum = 3,
        _StartAngle = PatternShot.Down - 50 * side,
        _ShiftAngle = 21 * side,
        _BetweenDelay = 0.3f,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("stare"),
        dummySize = 0.32f,
        hpInRangeH1H2 = true,
    };
}
