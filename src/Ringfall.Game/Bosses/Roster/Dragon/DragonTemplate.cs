/*
 * Assembles the dragon boss: hit zones, four guns, clips, script and attack list. DragonBoss picks
 * guns by their position in the Auto call, while the clips raise the cues that set the attacks
 * off. Guns must therefore exist before Auto, and Auto before the script.
 */
namespace Ringfall.Game.Bosses.Roster.Dragon;

/// <summary>Its breath drives the ship out from under it; the gale from its wings drives it back in.</summary>
public static class DragonTemplate
{
    public static Node Build()
    {
        var rig = new DragonRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Torso, Zone.Box(width: 0.85f, height: 1.3f, y: -0.3f));
        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.36f));
        kit.Vulnerable(rig.Wings, Zone.Circle(radius: 0.4f, x: 0.6f, y: 0.05f));
        kit.Vulnerable(rig.Wingtips, Zone.Circle(radius: 0.48f, x: 0.42f, y: -0.65f));
        kit.Invulnerable(rig.Legs, Zone.Circle(radius: 0.2f, x: 0.22f, y: -0.1f));

        // Flames and fireball share this muzzle, which sits at the same offset as the rig's mouth
        // glow and blaze.
        var mouth = kit.Muzzle(rig.Head, y: -0.7f);
        var flames = kit.Gun(mouth, new WavingNWayBullet
        {
            BulletNum = 16,
            BulletSpeed = 2.8f,
            _WayNum = 2,
            _BetweenAngle = 7,
            _NextLineDelay = 0.13f,
            _WaveRangeSize = 26,
            _WaveSpeed = 6,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("flame"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });
        var fireball = kit.Gun(mouth, new LineBullet
        {
            BulletNum = 1,
            BulletSpeed = 2,
            lockPlayer = true,
            bulletSize = 1,
            hpInRangeH2H3 = true,
        });
        // The side mirrors the pattern. On the left the gusts centre 20, 17 and then 14 degrees
        // off straight down, at speeds 2, 2.5 and 3; the right does the same with the signs
        // turned.
        var leftGale = kit.Gun(rig.Wings.Left, x: 1.1f, pattern: Gale(rig, side: -1));
        var rightGale = kit.Gun(rig.Wings.Right, x: 1.1f, pattern: Gale(rig, side: 1));

        var clips = new DragonClips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Breath(), clips.Gale()], clips.Death());

        // Position is the contract with DragonBoss: it fires 0 and 1 for the breath, 2 and 3 for
        // the gale. Reordering these guns would swap attacks without any compile error.
        var auto = kit.Auto(home: new Vector2(0, 2.4f), flames, fireball, leftGale, rightGale);
        kit.Script(new DragonBoss { auto = auto });

        kit.Attack("breath", flames);
        // Naming one wing is enough to stand for the gale, since DragonBoss fires both wings in
        // the same call.
        kit.Attack("gale", leftGale);
        return kit.Node;
    }

    /// <summary>Three gusts from one wing, each faster and farther in; the middle stays calm.</summary>
    private static OverTakeNWayBullet Gale(Rig rig, int side) => new()
    {
        BulletNum = 9,
        BulletSpeed = 2,
        _WayNum = 3,
        _CenterAngle = PatternShot.Down + side * 20,
        _BetweenAngle = 15,
        _DiffSpeed = 0.5f,
        _ShiftAngle = -side * 3,
        _NextLineDelay = 0.2f,
        CircleOrDummy = false,
        dummySprite = rig.Sprite("shard"),
        dummySize = 0.34f,
        hpInRangeH1H2 = true,
    };
}
