/*
 * Assembles Nacre: rig, kit, hit zones, two guns on the pearl, clips and script. The script fires
 * the stings itself, while the dance clip drops the pearls, so the guns must exist before either
 * is made.
 */
namespace Ringfall.Game.Bosses.Roster.D1;

/// <summary>An early boss: nothing is aimed, and all of it drifts slowly enough to be shot or walked round.</summary>
public static class D1Template
{
    public static Node Build()
    {
        var rig = new D1Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Bell, Zone.Circle(radius: 0.7f, y: 0.38f));
        kit.Vulnerable(rig.Skirt, Zone.Box(width: 2.2f, height: 0.6f, y: 0.05f));
        kit.Invulnerable(rig.Pearl, Zone.Circle(radius: 0.22f));

        // The dance throws these without a wind-up, so they start slowly.
        var stings = kit.Gun(rig.Pearl, new NSinWayBullet
        {
            BulletNum = 6,
            BulletSpeed = 1.5f,
            AccelerationSpeed = 0.8f,
            _WayNum = 3,
            _BetweenAngle = 30,
            _NextLineDelay = 0.22f,
            _WaveRangeSize = 70,
            _WaveSpeed = 7,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("sting"),
            dummySize = 0.34f,
            hpInRangeH1H2 = true,
        });
        var pearls = kit.Gun(rig.Pearl, new NWayBullet
        {
            BulletNum = 4,
            BulletSpeed = 2.2f,
            PauseTime = 0.6f,
            ResumeTime = 1.2f,
            _WayNum = 4,
            _BetweenAngle = 28,
            bulletSize = 0.6f,
            hpInRangeH1H2 = true,
        });
        // Guns are fired by their place here: pearls at 0 for the dance clip, stings at 3 for
        // D1Boss.StingGun. The nulls hold the places between.
        var auto = kit.Auto(home: new Vector2(0, 2.1f), pearls, null, null, stings);

        var clips = new D1Clips(rig);
        var clench = clips.Clench();
        // The pearls fall 2.4 s into the dance, well after the stings that open it.
        Clip[] attacks = [clench, clench, clips.Dance(dropPearls: () => auto.Fire(0))];
        kit.Clips(clips.Entrance(), clips.Idle(), attacks, clips.Death());
        var nacre = kit.Script(new D1Boss { auto = auto });

        // Both strikes fire the same gun, so isAttack2 decides which of them a volley belongs to.
        kit.Volley("clench", () => stings.HasJustFired && !nacre.isAttack2);
        kit.Volley("dance", () => stings.HasJustFired && nacre.isAttack2);
        kit.Attack("pearls", pearls);
        return kit.Node;
    }
}
