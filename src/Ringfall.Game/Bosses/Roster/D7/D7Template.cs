/*
 * Assembles the kraken boss from its rig: hit zones, the thrower of falling eyes, the script, the
 * clips and the attack list. Each step takes what earlier ones made, so the script needs the
 * thrower and the clips need the script.
 */
namespace Ringfall.Game.Bosses.Roster.D7;

/// <summary>The kraken has no guns. Its slow circles take away room, and its drops then make the ship move.</summary>
public static class D7Template
{
    public static Node Build()
    {
        var rig = new D7Rig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.6f, y: -0.05f));
        kit.Vulnerable(rig.Mantle, Zone.Circle(radius: 0.55f, y: 0.55f));
        // Index 1 is the second link from the shoulder; the two inner pairs of arms get no zone
        // here.
        kit.Vulnerable(rig.Arms[0][1], Zone.Box(width: 0.26f, height: 0.8f, y: -0.15f));
        kit.Vulnerable(rig.Arms[1][1], Zone.Box(width: 0.26f, height: 0.8f, y: -0.15f));

        kit.Body.firePos = kit.Muzzle(rig.Maw, y: -0.2f);
        var eyes = kit.Thrower(() => FallingEye.Build(bubbles: rig.Accent));
        var auto = kit.Auto(home: new Vector2(0, 2.2f));
        var kraken = kit.Script(new D7Boss { auto = auto, alert = kit.Alerts(), pgm = eyes, moveSpeed = 1.3f });

        var clips = new D7Clips(rig, kraken);
        // Kept in a variable because the same clip goes to both Clips and Attack.
        var spew = clips.Spew();
        kit.Clips(clips.Entrance(), clips.Idle(), [spew, clips.Glare(), clips.Deluge()], clips.Death());

        kit.Attack("spew", spew);
        // Glare and deluge share one thrower, so pgmType tells their volleys apart: 0 for glare, 1
        // for deluge.
        kit.Volley("glare", () => eyes.HasJustFired && kraken.pgmType == 0);
        kit.Volley("deluge", () => eyes.HasJustFired && kraken.pgmType == 1);
        return kit.Node;
    }
}
