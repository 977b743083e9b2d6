namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>A boss that is easy to hit and hard to stay under: it fills the field rather than aiming.</summary>
public static class IceTemplate
{
    public static Node Build()
    {
        var rig = new IceRig();
        var kit = new BossKit(rig);

        // It keeps so high that its head would be behind the boss bar.
        rig.Skeleton.Node.LocalPosition = new Vector2(0, -0.7f);

        kit.Vulnerable(rig.Chest, Zone.Circle(radius: 0.68f));
        kit.Vulnerable(rig.Shoulders, Zone.Circle(radius: 0.35f, x: 0.27f, y: 0.05f));
        kit.Invulnerable(rig.Forearms, Zone.Box(width: 0.6f, height: 0.95f, x: 0.05f, y: -0.55f));

        // Snowflakes spiral out of its heart, freeze in a ring around it, and fly on.
        var snowflake = kit.Gun(rig.Heart, pattern: new SpiralMultiBullet
        {
            BulletNum = 24,
            BulletSpeed = 3,
            _SpiralWayNum = 6,
            _ShiftAngle = 11,
            _BetweenDelay = 0.12f,
            PauseTime = 0.75f,
            ResumeTime = 1.3f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("flake"),
            dummySize = 0.38f,
            hpInRangeH1H2 = true,
        });
        var hail = kit.Gun(rig.Chest, pattern: new RandomBullet
        {
            BulletNum = 16,
            _RandomRangeSize = 34,
            _RandomSpeedMin = 4,
            _RandomSpeedMax = 5.2f,
            _RandomDelayMin = 0.06f,
            _RandomDelayMax = 0.14f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("icicle"),
            dummySize = 0.34f,
            hpInRangeH1H2 = true,
        });

        // Tilted, so that its wall of heavy circles crosses the ship's height once and does not sweep to and fro.
        var cannonMouth = kit.Muzzle(rig.Root, x: 0.9f, y: -0.95f);
        cannonMouth.LocalRotation = 28;

        var golem = kit.Script(new IceBoss
        {
            auto = kit.Auto(home: new Vector2(0, 3), snowflake),
            right_fire = cannonMouth,
            iceBullet = hail,
            lancePref = () => Lance.Build(rig),
            markPref = () => LanceMark.Build(rig),
            ground = kit.Field,
        });

        var clips = new IceClips(rig);
        var (volley, slam, storm) = (clips.Volley(), clips.Slam(golem), clips.Hail(golem));
        var clash = clips.Clash();
        kit.Clips(clips.Entrance(), clips.Idle(), [clash, volley, slam, storm], clips.Death());

        // Lances never follow a volley: its circles would sweep the only way between them.
        golem.combos = [new Combo(opener: clash, volley, storm, slam, volley)];

        kit.Attack("volley", snowflake);
        kit.Strike("lances", () => golem.lancesActive > 0);
        kit.Attack("hail", hail);
        return kit.Node;
    }
}
