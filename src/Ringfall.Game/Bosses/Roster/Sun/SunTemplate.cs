namespace Ringfall.Game.Bosses.Roster.Sun;

/// <summary>
/// Every test flight ends here, in a ship that the player has only just met. So Meridian never lunges, its shots
/// are weak and can be shot down, and its patterns are wheels with wide gaps.
/// </summary>
public static class SunTemplate
{
    public static Node Build()
    {
        var rig = new SunRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Dial, Zone.Circle(radius: 1.15f));

        // The halo stands about the rays for a moment before it widens.
        var halo = kit.Gun(rig.Root, new CircleBullet
        {
            BulletNum = 14,
            BulletSpeed = 3,
            PauseTime = 0.62f,
            ResumeTime = 0.95f,
            bulletSize = 0.55f,
            hpInRangeH1H2 = true,
        });
        var whirl = kit.Gun(rig.Root, new SpiralMultiBullet
        {
            BulletNum = 30,
            BulletSpeed = 2.5f,
            _SpiralWayNum = 5,
            _ShiftAngle = -7,
            _BetweenDelay = 0.12f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("ember"),
            dummySize = 0.32f,
            hpInRangeH1H2 = true,
        });
        var glare = kit.Gun(rig.Diadem, new LineBullet
        {
            BulletNum = 2,
            BulletSpeed = 4,
            _BetweenDelay = 0.14f,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("dart"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });

        var auto = kit.Auto(home: new Vector2(0, 2.3f), halo, whirl, glare);
        var script = kit.Script(new SunBoss { auto = auto });

        var clips = new SunClips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(script.OnSunAttack2), [clips.Flare(), clips.Unmask()], clips.Death());

        kit.Attack("halo", halo);
        kit.Attack("whirl", whirl);
        kit.Attack("glare", glare);
        return kit.Node;
    }
}
