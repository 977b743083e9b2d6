/*
 * Puts the second frog together: rig, hit zones, two guns, the boss script with its fists, and
 * then the clips. The script has to exist before the clips, since the slam clip calls its
 * AnnounceSlam. Frog2Boss picks a gun by index, so the order in which darts and venom are given to
 * the kit matters. The node returned carries the finished boss.
 */
namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>It gives no rest: its fists kill outright, and its poison herds the ship under them.</summary>
public static class Frog2Template
{
    /// <summary>
    /// Seven columns by five rows, with a star for a bullet and a dot for a gap, nine bullets in
    /// all. The indentation of the closing quotes is stripped from each row, so the two must stay
    /// aligned.
    /// </summary>
    private const string Fang = """
        *.....*
        *.....*
        .*...*.
        ..*.*..
        ...*...
        """;

    public static Node Build()
    {
        var rig = new Frog2Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Torso, Zone.Circle(radius: 0.68f));
        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.52f, y: 0.1f));
        kit.Vulnerable(rig.Arms, Zone.Circle(radius: 0.36f, x: 0.34f, y: -0.02f));
        kit.Invulnerable(rig.Thighs, Zone.Circle(radius: 0.26f, x: 0.28f, y: -0.16f));

        // Seven darts 0.15 s apart, so the last leaves 0.9 s after the first. The offset of -0.3
        // is that of the rig's mouth glow and sparks.
        var darts = kit.Gun(rig.Head, y: -0.3f, pattern: new LineBullet
        {
            BulletNum = 7,
            BulletSpeed = 5,
            _BetweenDelay = 0.15f,
            lockPlayer = true,
            isLook = true,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("dart"),
            dummySize = 0.32f,
            hpInRangeH1H2 = true,
            hpInRangeH2H3 = true,
        });
        // With seven columns 8 degrees apart the drawing spans 48 degrees, and its five rows take
        // 4 x 0.18 = 0.72 s from first to last.
        var venom = kit.Gun(rig.Head, y: -0.3f, pattern: new PaintBullet
        {
            _PaintDataText = Fang,
            BulletSpeed = 2.9f,
            _BetweenAngle = 8,
            _NextLineDelay = 0.18f,
            lockPlayer = true,
            hpInRangeH1H2 = true,
        });

        // The marker is made on the first warning and then reused. It belongs to the field and not
        // to the boss, so it stays put while the boss moves.
        var script = kit.Script(new Frog2Boss
        {
            auto = kit.Auto(home: new Vector2(0, 2.05f), darts, venom),
            taytrai = Fist.Build(kit, rig, rig.Fists.Left),
            tayphai = Fist.Build(kit, rig, rig.Fists.Right),
            alertManager = kit.Alerts(),
            warningTemplate = () => kit.Field.Adopt(PunchMarker.Build(rig)),
        });

        var clips = new Frog2Clips(rig);
        Clip[] attacks = [clips.Slam(script.AnnounceSlam), clips.OneTwo(), clips.Spit()];
        kit.Clips(clips.Entrance(), clips.Idle(), attacks, clips.Death());

        // Asking one fist is enough, as both slam in the same call and fly equally long. Punches
        // come one at a time, so the next line asks both.
        kit.Strike("slam", () => script.taytrai.IsSlamming);
        kit.Strike("punches", () => script.taytrai.IsPunching || script.tayphai.IsPunching);
        kit.Attack("darts", darts);
        kit.Attack("venom", venom);
        return kit.Node;
    }
}
