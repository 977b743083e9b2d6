namespace Ringfall.Game.Bosses.Roster.D4;

/// <summary>Both of its attacks are traps: lights that hang still before they dart, and jaws that close.</summary>
public static class D4Template
{
    public static Node Build()
    {
        var rig = new D4Rig();
        var kit = new BossKit(rig);
        rig.Skeleton.Node.Add(new TurnsAtWalls());

        // Slung low, so that on a short screen the lure stays clear of the boss bar.
        rig.Skeleton.Node.LocalPosition = new Vector2(0, -0.3f);

        kit.Vulnerable(rig.Body, Zone.Circle(radius: 0.88f, x: 0.05f, y: 0.05f));
        kit.Vulnerable(rig.Jaw, Zone.Box(width: 1.3f, height: 0.45f, x: -0.82f, y: -0.3f));
        kit.Vulnerable(rig.Tail, Zone.Circle(radius: 0.32f, x: 0.35f));
        kit.Invulnerable(rig.Lure, Zone.Circle(radius: 0.2f, y: -0.26f));

        var wisps = kit.Gun(rig.Lure, y: -0.26f, pattern: new RandomBullet
        {
            BulletNum = 12,
            _RandomRangeSize = 100,
            _RandomSpeedMin = 1.2f,
            _RandomSpeedMax = 3,
            _RandomDelayMin = 0.02f,
            _RandomDelayMax = 0.05f,
            lockPlayer = true,
            AccelerationSpeed = 1.2f,
            PauseTime = 0.6f,
            ResumeTime = 1.5f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("wisp"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });

        var mouth = kit.Muzzle(rig.Body, x: -0.8f, y: -0.25f);
        var leftTeeth = kit.Gun(mouth, RowOfTeeth(rig, side: -1));
        var rightTeeth = kit.Gun(mouth, RowOfTeeth(rig, side: 1));
        var bubbles = kit.Gun(mouth, new LineBullet
        {
            BulletNum = 2,
            BulletSpeed = 2.4f,
            _BetweenDelay = 0.4f,
            lockPlayer = true,
            bulletSize = 0.75f,
            hpInRangeH2H3 = true,
        });

        var clips = new D4Clips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Cast(), clips.Bite()], clips.Death());

        var auto = kit.Auto(home: new Vector2(0, 2.4f), null, leftTeeth, bubbles, rightTeeth, wisps);
        kit.Script(new D4Boss { auto = auto });

        kit.Attack("wisps", wisps);
        kit.Attack("bite", bubbles);
        return kit.Node;
    }

    /// <summary>Curves out to one side and back in, to meet the other row about where the ship flies.</summary>
    private static LineBullet RowOfTeeth(Rig rig, int side) => new()
    {
        BulletNum = 6,
        BulletSpeed = 3.4f,
        _Angle = PatternShot.Down + side * 50,
        AccelerationTurn = -side * 56,
        _BetweenDelay = 0.13f,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("tooth"),
        dummySize = 0.34f,
        hpInRangeH1H2 = true,
    };
}
