namespace Ringfall.Game.Bosses.Roster.Frog;

/// <summary>An early boss: a broad target whose shots are slow, but do not fly straight to where they end up.</summary>
public static class FrogTemplate
{
    public static Node Build()
    {
        var rig = new FrogRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Body, Zone.Circle(radius: 1.08f, y: -0.18f));
        kit.Invulnerable(rig.Haunches, Zone.Circle(radius: 0.4f, x: 0.38f, y: 0.02f));

        var brood = kit.Gun(rig.Maw, new NSinWayBullet
        {
            BulletNum = 9,
            BulletSpeed = 2.4f,
            _WayNum = 3,
            _BetweenAngle = 32,
            _NextLineDelay = 0.3f,
            _WaveRangeSize = 70,
            _WaveSpeed = 14,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("tadpole"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });

        // The bubbles hang in a cloud under the toad before they sink on.
        var bubbles = kit.Gun(rig.Maw, new RandomBullet
        {
            BulletNum = 8,
            _RandomRangeSize = 130,
            _RandomSpeedMin = 1.9f,
            _RandomSpeedMax = 2.7f,
            _RandomDelayMin = 0.05f,
            PauseTime = 1.25f,
            ResumeTime = 1.9f,
            bulletSize = 0.66f,
            hpInRangeH1H2 = true,
        });

        var clips = new FrogClips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Spawn(), clips.Belch()], clips.Death());

        var auto = kit.Auto(home: new Vector2(0, 2.3f), brood, null, bubbles);
        kit.Script(new FrogBoss { auto = auto });

        kit.Attack("brood", brood);
        kit.Attack("bubbles", bubbles);
        return kit.Node;
    }
}
