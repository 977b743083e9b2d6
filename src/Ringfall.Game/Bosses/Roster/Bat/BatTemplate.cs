/*
 * Puts the bat together: rig, zones where it can be hit, guns, clips and the BatBoss script that
 * drives them. BatBoss picks guns and follow-through clips by number, so their order here must
 * agree with its attack types.
 */
namespace Ringfall.Game.Bosses.Roster.Bat;

/// <summary>Nothing that the bat throws flies straight: it bounces, flutters, or closes up from behind.</summary>
public static class BatTemplate
{
    public static Node Build()
    {
        var rig = new BatRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Chest, Zone.Circle(radius: 0.5f, y: 0.15f));
        kit.Vulnerable(rig.Belly, Zone.Circle(radius: 0.32f, y: -0.55f));
        kit.Vulnerable(rig.Wings, Zone.Circle(radius: 0.4f, x: 0.66f, y: -0.02f));
        kit.Vulnerable(rig.Hands, Zone.Circle(radius: 0.36f, x: 0.52f, y: -0.42f));

        // Each side gets a pattern of its own, since a gun keeps its own record of whether it is
        // shooting.
        var rightBrood = kit.Gun(rig.Chest, x: 0.9f, y: -0.3f, pattern: Brood(rig));
        var leftBrood = kit.Gun(rig.Chest, x: -0.9f, y: -0.3f, pattern: Brood(rig));
        var cry = kit.Gun(rig.Jaw, y: -0.3f, pattern: new OverTakeNWayBullet
        {
            BulletNum = 9,
            BulletSpeed = 2.3f,
            _WayNum = 3,
            _BetweenAngle = 19,
            _DiffSpeed = 0.45f,
            _NextLineDelay = 0.35f,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("cry"),
            dummySize = 0.4f,
            hpInRangeH1H2 = true,
        });

        var clips = new BatClips(rig);
        // The order is that of BatBoss.type: 0 heartbeat, 1 scatter, 2 cry.
        Clip[] followThroughs = [clips.Heartbeat(), clips.Scatter(), clips.Cry()];
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Shudder(tryAgain: kit.Body.AniAttack)], clips.Death());
        // These stay out of the attack clips given to the kit, so that an attack opens with the
        // shudder and BatBoss chooses what follows.
        rig.Skeleton.Add(followThroughs);

        // BatBoss fires guns 0 and 1 for the brood and 2 for the cry, counted in this order.
        var auto = kit.Auto(home: new Vector2(0, 2.5f), rightBrood, leftBrood, cry);
        // The muzzle sits on the boss's node and not on a bone, so the clips, which turn bones,
        // leave its angles alone.
        kit.Script(new BatBoss
        {
            auto = auto,
            firePos = kit.Muzzle(kit.Node, y: -0.66f),
            followThroughs = [.. followThroughs.Select(clip => clip.Name)],
        });

        kit.Attack("heartbeat", followThroughs[0]);
        kit.Attack("brood", leftBrood);
        kit.Attack("cry", cry);
        return kit.Node;
    }

    /// <summary>A file of pups that flutter down from under a wing.</summary>
    private static NSinWayBullet Brood(BatRig rig) => new()
    {
        BulletNum = 5,
        BulletSpeed = 2.5f,
        _NextLineDelay = 0.3f,
        _WaveRangeSize = 100,
        _WaveSpeed = 7,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("pup"),
        dummySize = 0.4f,
        hpInRangeH1H2 = true,
    };
}
