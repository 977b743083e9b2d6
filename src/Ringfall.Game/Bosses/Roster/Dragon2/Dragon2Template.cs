/*
 * Assembles the serpent boss: hit zones along the body, three guns, script, clips and attack list.
 * Lightning and cyclone fire through the script, which picks guns by position, while hail is fired
 * by its own clip. The script must exist before the clips because the cyclone clip calls back into
 * it to start the hail.
 */
namespace Ringfall.Game.Bosses.Roster.Dragon2;

/// <summary>It often hugs a wall, so all that it throws is aimed or goes all round.</summary>
public static class Dragon2Template
{
    /// <summary>Zones this many links apart leave no gap that a ship could fly into.</summary>
    private const int LinksPerZone = 3;

    public static Node Build()
    {
        var rig = new Dragon2Rig();
        var kit = new BossKit(rig);
        // Goes on Facing, so the head and pearl, which hang on Root, are not under it.
        rig.Facing.Add(new TurnsAtWalls());

        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.62f));
        kit.Vulnerable(rig.Pearl, Zone.Circle(radius: 0.22f));
        // Starts at link 3, as the head's larger circle is near the neck. Centres lie about 0.51
        // apart and the circles are 0.48 wide, leaving a slit of roughly 0.03; a step of 4 would
        // widen it to about 0.2.
        for (var link = LinksPerZone; link < rig.Links.Length; link += LinksPerZone)
        {
            kit.Vulnerable(rig.Links[link], Zone.Circle(radius: 0.24f));
        }

        var bolts = kit.Gun(rig.Head, y: -0.6f, pattern: new NSinWayBullet
        {
            BulletNum = 12,
            BulletSpeed = 3.9f,
            _WayNum = 3,
            _BetweenAngle = 36,
            _NextLineDelay = 0.09f,
            _WaveRangeSize = 90,
            _WaveSpeed = 24,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("bolt"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });
        var cyclone = kit.Gun(rig.Pearl, new SpiralMultiBullet
        {
            BulletNum = 24,
            BulletSpeed = 2.5f,
            AccelerationTurn = -10,
            _SpiralWayNum = 3,
            _ShiftAngle = -17,
            _BetweenDelay = 0.22f,
            bulletSize = 0.55f,
            hpInRangeH1H2 = true,
            hpInRangeH2H3 = true,
        });
        var hail = kit.Gun(rig.Tuft, new OverTakeNWayBullet
        {
            BulletNum = 12,
            BulletSpeed = 2.4f,
            _WayNum = 4,
            _BetweenAngle = 24,
            _DiffSpeed = 1,
            _NextLineDelay = 0.16f,
            lockPlayer = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("hail"),
            dummySize = 0.32f,
            hpInRangeH1H2 = true,
        });
        // Dragon2Boss fires 0 for bolts and 1 for the cyclone, and the hail clip below fires 2, so
        // keep this order.
        var auto = kit.Auto(home: new Vector2(0, 2.4f), bolts, cyclone, hail);
        var raiun = kit.Script(new Dragon2Boss { auto = auto });

        var clips = new Dragon2Clips(rig);
        // Hail is not among the script's choices; it follows the cyclone. Near its end that clip
        // calls OnDragon2Attack2, which starts the third attack, and the hail clip then fires gun
        // 2 at 0.9 seconds.
        Clip[] attacks = [clips.Lightning(), clips.Cyclone(raiun.OnDragon2Attack2), clips.Hail(() => auto.Fire(2))];
        kit.Clips(clips.Entrance(), clips.Idle(), attacks, clips.Death());

        kit.Attack("lightning", bolts);
        kit.Attack("cyclone", cyclone);
        kit.Attack("hail", hail);
        return kit.Node;
    }
}
