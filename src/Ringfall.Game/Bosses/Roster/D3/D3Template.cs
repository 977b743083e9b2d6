/*
 * Assembles the whole boss and returns its node. The rig comes first, then the hit zones, muzzles
 * and guns that hang from its bones, then the D3Boss script that is handed them. The clips follow,
 * since some of them need the finished script or its sword, and the combos come last because they
 * are made of those clips. The closing calls name the six attacks and say how each is recognised.
 */
namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>A duellist with six attacks, each of which asks for a different answer.</summary>
public static class D3Template
{
    public static Node Build()
    {
        var rig = new D3Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Torso, Zone.Box(width: 1, height: 2.1f));
        kit.Vulnerable(rig.Arms, Zone.Box(width: 0.85f, height: 0.4f, x: 0.4f));
        kit.Invulnerable(rig.LowArms, Zone.Circle(radius: 0.14f, x: 0.42f, y: -0.42f));

        // One muzzle on each lower hand serves three uses: the sign's threads start there, the
        // daggers leave from there, and the right one also throws the fireball.
        var hands = rig.LowForearms.Select(forearm => kit.Muzzle(forearm, x: 0.54f, y: 0.1f));
        // The sign must be built before the dagger guns, which take it as their target.
        var sign = WarningSign.Build(rig, hands);
        var (rightDaggers, leftDaggers) = (Daggers(hands.Right), Daggers(hands.Left));

        // The two sprays of stars curve toward each other, and cross.
        var swordStars = kit.Gun(rig.Forearms.Right, x: 0.26f, y: 0.5f, pattern: Stars(centre: 205, turn: -20));
        var fanStars = kit.Gun(rig.Fan, pattern: Stars(centre: 155, turn: 20));

        var demon = kit.Script(new D3Boss
        {
            auto = kit.Auto(home: new Vector2(0, 2.3f), rightDaggers, leftDaggers, swordStars, fanStars),
            warningSign = kit.Node.Adopt(sign),
            warning = rig.Sound("warning"),
            throwing = rig.Sound("daggers"),
            sword = kit.Node.Adopt(D3SwordController.Build(rig, kit.Alerts())),
            arrowPref = ArrowBullet.Build,
            arrowPos = kit.Field.Child("Volley", 0, 3),
            ballPref = () => FireBallBullet.Build(rig),
            ballPos = hands.Right,
            ground = kit.Field,
        });

        var clips = new D3Clips(rig);
        var (cut, execute, loose) = (clips.Cut(), clips.Execute(demon.sword), clips.Loose());
        var (daggers, bowl, signal) = (clips.Daggers(), clips.Bowl(demon), clips.Signal(demon));
        kit.Clips(clips.Entrance(), clips.Idle(), [cut, clips.Command(), daggers], clips.Death());
        // These four follow the opening clip of a combo, so they go straight to the skeleton and
        // not into the list of attacks above.
        rig.Skeleton.Add(execute, loose, bowl, signal);
        demon.combos = [new Combo(cut, execute, loose), new Combo(daggers, bowl, signal)];

        kit.Attack("stars", swordStars);
        kit.Volley("sword", () => demon.sword.IsSweeping);
        kit.Volley("arrows", () => demon.isSpecial);
        // A throw of daggers counts as one of two attacks, told apart by shootCount: at 0 it is
        // "daggers", at 1 or more it is "sign". Only the left hand is watched.
        kit.Volley("daggers", () => leftDaggers.HasJustFired && demon.shootCount == 0);
        kit.Attack("fireball", bowl);
        kit.Volley("sign", () => leftDaggers.HasJustFired && demon.shootCount > 0);
        return kit.Node;

        // Five daggers leave each hand 0.07 seconds apart, so the last goes 0.28 seconds after the
        // first.
        LineBullet Daggers(Node hand) => hand.Add(new LineBullet
        {
            BulletNum = 5,
            BulletSpeed = 6.5f,
            _BetweenDelay = 0.07f,
            target = sign,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("dagger"),
            dummySize = 0.32f,
            hpInRangeH1H2 = true,
        });

        // Eight stars in 4 ways make two lines, 0.16 seconds apart, each 3 * 19 = 57 degrees wide.
        // Centres of 205 and 155 lie 25 degrees to either side of 180, so opposite turns make the
        // sprays mirror each other.
        NWayBullet Stars(float centre, float turn) => new()
        {
            BulletNum = 8,
            BulletSpeed = 3.4f,
            AccelerationTurn = turn,
            _CenterAngle = centre,
            _WayNum = 4,
            _BetweenAngle = 19,
            _NextLineDelay = 0.16f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("star"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        };
    }
}
