/*
 * Assembles the tree boss: it builds the rig, marks what can be hurt, mounts the one gun, hands
 * over the clips and wires up the script. The order matters, since zones, gun and clips need the
 * rig, and the script needs the gun. The last calls register the attacks, two of them with
 * conditions that read the finished script and gun.
 */
namespace Ringfall.Game.Bosses.Roster.Tree;

/// <summary>A slow boss that takes away room: the gale halves the field, and the fruit crosses both halves.</summary>
public static class TreeTemplate
{
    public static Node Build()
    {
        var rig = new TreeRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Trunk, Zone.Box(width: 1.05f, height: 1.9f));
        kit.Vulnerable(rig.Boughs, Zone.Box(width: 1.3f, height: 0.45f, x: 0.72f, y: 0.3f));
        // The fists take no damage, though they hang in front of the trunk's sides.
        kit.Invulnerable(rig.Hands, Zone.Circle(radius: 0.26f, x: 0.3f, y: -0.58f));

        var blossom = kit.Gun(rig.Canopy, y: -0.1f, pattern: new NSinWayBullet
        {
            BulletNum = 20,
            BulletSpeed = 2.5f,
            _WayNum = 5,
            _BetweenAngle = 21,
            _NextLineDelay = 0.24f,
            _WaveRangeSize = 80,
            _WaveSpeed = 6,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("blossom"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });

        var clips = new TreeClips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Howl(), clips.Fling(), clips.Shake()], clips.Death());

        // The gale's parts hang on the field and not on the rig, so the lane stays put while the
        // boss hops. The muzzles hang on the root, so the swing of the arms does not move them.
        var tree = kit.Script(new TreeBoss
        {
            auto = kit.Auto(home: new Vector2(0, 2.35f), blossom),

            // Where its hands are at the end of a fling.
            right_fire = kit.Muzzle(rig.Root, x: 1, y: -1.15f),
            left_fire = kit.Muzzle(rig.Root, x: -1, y: -1.15f),
            dead_zone = Gale.DeadZone(kit.Field, rig),
            sign_warning = Gale.Warning(kit.Field, rig),
            wind_attack = Gale.Wind(kit.Field, rig),
            alerts = kit.Alerts(),
        });

        // True only while the lane is shown, so the second of warning does not count as the
        // strike.
        kit.Strike("gale", () => tree.dead_zone.IsActive);
        // Fruit and blossom answer the same cue, so a volley counts as fruit only if the gun is
        // neither shooting nor has just fired.
        kit.Volley("fruit", () => !blossom.Shooting && !blossom.HasJustFired);
        kit.Attack("blossom", blossom);
        return kit.Node;
    }
}
