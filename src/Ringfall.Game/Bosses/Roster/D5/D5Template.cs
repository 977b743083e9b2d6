/*
 * Puts the moth together and returns its node. The rig comes first, because zones, guns and clips
 * all hang on its parts; the guns come next, because the decision loop and the named attacks both
 * take them. The falling suns are no gun: they go to D5Boss as its thrower.
 */
namespace Ringfall.Game.Bosses.Roster.D5;

/// <summary>The first boss that a new ship meets, so its shots are slow, weak and far apart.</summary>
public static class D5Template
{
    public static Node Build()
    {
        var rig = new D5Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Thorax, Zone.Circle(radius: 0.55f, y: 0.08f));
        kit.Vulnerable(rig.Lantern, Zone.Circle(radius: 0.3f, y: -0.3f));
        kit.Vulnerable(rig.Forewings, Zone.Circle(radius: 0.48f, x: 0.88f, y: 0.34f));
        kit.Invulnerable(rig.Hindwings, Zone.Circle(radius: 0.4f, x: 0.58f, y: -0.3f));

        // Five bullets in five ways make a single fan, 20 degrees apart and so 80 degrees from
        // edge to edge.
        var gust = kit.Gun(rig.Thorax, y: -0.4f, pattern: new NWayBullet
        {
            BulletNum = 5,
            BulletSpeed = 2.6f,
            _WayNum = 5,
            _BetweenAngle = 20,
            bulletSize = 0.62f,
            hpInRangeH1H2 = true,
        });
        // With 0.18 seconds between bullets, the fourth leaves 0.54 seconds after the first.
        var spit = kit.Gun(rig.Head, y: -0.4f, pattern: new LineBullet
        {
            BulletNum = 4,
            BulletSpeed = 3.6f,
            _BetweenDelay = 0.18f,
            lockPlayer = true,
            hpInRangeH1H2 = true,
        });
        var dust = kit.Gun(rig.Lantern, y: -0.5f, pattern: new RandomBullet
        {
            BulletNum = 8,
            _RandomRangeSize = 120,
            _RandomSpeedMin = 1.5f,
            _RandomSpeedMax = 2.1f,
            _RandomDelayMin = 0.06f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("scale"),
            dummySize = 0.36f,
            hpInRangeH1H2 = true,
        });
        // The thrower gets a function and not a sun, so it can build one whenever it needs it.
        var suns = kit.Thrower(() => FallingSun.Build(flame: rig.Accent));

        var clips = new D5Clips(rig);
        Clip[] attacks = [clips.Clap(), clips.Spit(), clips.Hurl(), clips.Dust()];
        kit.Clips(clips.Entrance(), clips.Idle(), attacks, clips.Death());

        var auto = kit.Auto(home: new Vector2(0, 2.6f), gust, spit, dust);
        kit.Script(new D5Boss { auto = auto, pgm = suns, alertManager = kit.Alerts() });

        kit.Attack("gust", gust);
        kit.Attack("spit", spit);
        // There is no gun to name for this attack, so it is recognised by asking the thrower
        // whether it has just fired.
        kit.Volley("sunset", () => suns.HasJustFired);
        kit.Attack("dust", dust);
        return kit.Node;
    }
}
