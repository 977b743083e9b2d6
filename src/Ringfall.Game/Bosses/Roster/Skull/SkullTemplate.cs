namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>Ossuar's hit zones, the guns in its eyes, and the ways that its centipedes crawl.</summary>
public static class SkullTemplate
{
    private const float SprayRate = 0.45f;

    /// <summary>Three whole steps of a crawling centipede: a step cut short would bunch up its body.</summary>
    private const float WaypointGap = 0.299f;

    public static Node Build()
    {
        var rig = new SkullRig();
        var kit = new BossKit(rig);
        var clips = new SkullClips(rig);
        var (left, right) = (rig.LeftEye, rig.RightEye);

        // Shots must get past the bone to reach the eyes, and the gem that is all there is to hit during a hunt.
        kit.Vulnerable(rig.Cranium.Child("Gem"), Zone.Circle(radius: 0.38f, y: 0.62f));
        Zone.Circle(radius: 0.95f, y: 0.1f).AddTo(rig.Cranium, Layer.Hazard);
        Zone.Circle(radius: 0.5f, y: -0.4f).AddTo(rig.Jaw, Layer.Hazard);

        var fan = kit.Gun(left.Socket, x: -0.4f, pattern: Barbs(rig, new NWayBullet
        {
            BulletNum = 3,
            BulletSpeed = 2.4f,
            _WayNum = 3,
            _BetweenAngle = 32,
        }));
        var stream = kit.Gun(right.Socket, x: -0.4f, pattern: Barbs(rig, new OverTakeNWayBullet
        {
            BulletNum = 2,
            BulletSpeed = 2.4f,
            _WayNum = 1,
            _NextLineDelay = 0,
        }));

        Clip[] attacks = [clips.Laugh(), clips.Spray(SprayRate), clips.Charge()];
        kit.Clips(clips.Entrance(), clips.Idle(), attacks, clips.Death());
        Array.ForEach(rig.Masks.All, mask => mask.Opacity = 1);

        // A chase begins on the heading on which the way out began, so the way out is one whole loop.
        var wayOut = Arc(centre: new Vector2(1.95f, 1.6f), radius: 1, fromDegrees: -150, toDegrees: 210);
        var wayBack = Arc(centre: new Vector2(2.3f, 1.7f), radius: 2, fromDegrees: -20, toDegrees: 150);
        var skull = kit.Node.Add(new SkullBoss
        {
            myBoss = kit.Body,
            myAnim = kit.Node.Add(clips.Bones()),
            laughSfx = rig.Sound("laugh"),
            leftEyeTrans = left.Socket,
            rightEyeTrans = right.Socket,
            leftEyeAnim = left.Animate(fan, rig),
            rightEyeAnim = right.Animate(stream, rig),
            leftCentipedeGroup = left.Group,
            rightCentipedeGroup = right.Group,
            leftCol = kit.Vulnerable(left.Socket, Zone.Circle(radius: 0.46f))[0],
            rightCol = kit.Vulnerable(right.Socket, Zone.Circle(radius: 0.46f))[0],
            leftMask = rig.Masks.Left.Get<Picture>()!,
            rightMask = rig.Masks.Right.Get<Picture>()!,

            redCentipede = CentipedeTemplate.Build(rig, kit.Body, isRed: true),
            greenCentipede = CentipedeTemplate.Build(rig, kit.Body, isRed: false),
            leftPath = Mirrored(wayOut),
            rightPath = wayOut,
            returnPath = Mirrored(wayBack),
            returnPath2 = wayBack,
            chaseTime = 4,

            sprayPos = kit.Muzzle(rig.Cranium, y: -1.25f),
            sprayRate = SprayRate,
            sprayTime = 6,

            // At this pace a tour ends on the top row, wherever on that row it began.
            moveSpeed = 2.6f,
            shootTime = 8.3f,
            route = DangerStripe.AddTo(kit.Field, width: 3, length: 20, seconds: 1.5f),
        });
        kit.Node.Add(new Reeling(skull, rig.Cracks, clips.Jolt()));

        kit.Strike("hunt", () => skull.greenCentipede.state == CentipedeBoss.AI_STATE.CHASE);
        kit.Attack("spray", attacks[1]);
        kit.Attack("red barbs", fan);
        kit.Attack("green barbs", stream);
        kit.Strike("tour", () => kit.Node.Position.Y < -1);
        return kit.Node;
    }

    private static AimedFanBullet Barbs(SkullRig rig, AimedFanBullet gun)
    {
        (gun.lockPlayer, gun.hpInRangeH1H2) = (true, true);
        (gun.CircleOrDummy, gun.dummySprite, gun.dummySize) = (false, rig.Sprite("barb"), 0.34f);
        return gun;
    }

    /// <summary>Waypoints counter-clockwise along a circle.</summary>
    private static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees)
    {
        var step = float.RadiansToDegrees(WaypointGap / radius);
        return [.. Enumerable.Range(0, (int)((toDegrees - fromDegrees) / step) + 1)
            .Select(i => centre + Geometry.Direction(fromDegrees + step * i) * radius)];
    }

    private static Vector2[] Mirrored(Vector2[] way) => Array.ConvertAll(way, point => point with { X = -point.X });
}
