/*
 * Puts the beetle together and returns its node. Rig, guns, script and clips are made in that
 * order, as each needs something before it: the Throw clip calls the script, and the script takes
 * the guns. The saw is no gun, so the script makes and steers it.
 */
namespace Ringfall.Game.Bosses.Roster.D6;

/// <summary>The saw is slow but kills; while it is out, the beetle holds still and is the easier to hit.</summary>
public static class D6Template
{
    public static Node Build()
    {
        var rig = new D6Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Thorax, Zone.Circle(radius: 0.72f));
        kit.Vulnerable(rig.Boiler, Zone.Circle(radius: 0.62f));
        kit.Invulnerable(rig.Saw, Zone.Circle(radius: 0.5f));
        kit.Invulnerable(rig.Horns, Zone.Box(width: 0.26f, height: 0.8f, x: 0.3f, y: -0.54f));

        // Each rank of cogs is faster than the last, and meshes with its gaps.
        var cogs = kit.Gun(rig.Boiler, new OverTakeNWayBullet
        {
            BulletNum = 18,
            BulletSpeed = 2.4f,
            _WayNum = 6,
            _CenterAngle = 171,
            _BetweenAngle = 18,
            _ShiftAngle = 9,
            _DiffSpeed = 0.5f,
            _NextLineDelay = 0.25f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("cog"),
            dummySize = 0.38f,
            hpInRangeH1H2 = true,
        });
        // One bullet to a line makes ten lines, 0.14 seconds apart: the stream lasts 1.26 seconds,
        // about as long as the mouth glows in the Spray clip.
        var rivets = kit.Gun(rig.Head, y: -0.5f, pattern: new WavingNWayBullet
        {
            BulletNum = 10,
            BulletSpeed = 3.2f,
            _WayNum = 1,
            _WaveRangeSize = 70,
            _WaveSpeed = 8,
            _NextLineDelay = 0.14f,
            hpInRangeH1H2 = true,
            hpInRangeH2H3 = true,
        });

        // D6Boss fires its guns by position, counted from 0: Fire(2) is the cogs and Fire(4) the
        // rivets. The nulls hold the other places, so removing one would shift the guns. The saw
        // is given as a function, which D6Boss calls at the first throw only.
        var script = kit.Script(new D6Boss
        {
            auto = kit.Auto(home: new Vector2(0, 2.1f), null, null, cogs, null, rivets),
            saworigin = rig.Saw,
            saw1 = () => Saw1.Build(rig),
            sawField = kit.Field,
        });

        var clips = new D6Clips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Throw(script), clips.Spray(), clips.Vent()], clips.Death());

        // Before the first throw there is no saw; the pattern is then simply false.
        kit.Strike("saw", () => script.saw is { IsCutting: true });
        kit.Attack("rivets", rivets);
        kit.Attack("cogs", cogs);
        return kit.Node;
    }
}
