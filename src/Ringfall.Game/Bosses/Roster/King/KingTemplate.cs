/*
 * Assembles the king in a fixed order: the rig first, then the kit and hit zones around it, then
 * the KingBoss script, and last the clips, which call into both rig and script.
 */
namespace Ringfall.Game.Bosses.Roster.King;

/// <summary>He is never in one place for long, and what his saw throws always flies to the right.</summary>
public static class KingTemplate
{
    public static Node Build()
    {
        var rig = new KingRig();
        var kit = new BossKit(rig);
        kit.Node.LocalPosition = new Vector2(-5.4f, 2.4f);

        kit.Vulnerable(rig.Torso, Zone.Circle(radius: 0.62f));
        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.36f, y: 0.15f));
        kit.Vulnerable(rig.Fork, Zone.Circle(radius: 0.44f));
        kit.Vulnerable(rig.Gun, Zone.Box(width: 0.4f, height: 1, y: -0.35f));

        // The gun is a muzzle node 1 below the cannon's pivot, while the saw throws from the fork
        // bone itself. The saw's animator starts disabled, until the parade clip calls SawRotate.
        var king = kit.Script(new KingBoss
        {
            circle_o = CircleOrbit.NONE,
            crown = rig.Crown,
            saw = rig.Fork,
            gun = kit.Muzzle(rig.Gun, y: -1),
            crownAnim = Regalia.Crown(rig),
            gunAnim = Regalia.Cannon(rig),
            sawAnim = Regalia.Saw(rig),
        });

        // The landing mark belongs to the field, not to his figure, so it can stay on the spot
        // while he leaps.
        var clips = new KingClips(rig, king, landing: DangerDisc.AddTo(kit.Field, radius: 1.7f));
        var (parade, hop, salute, stomp) = (clips.Parade(), clips.Hop(), clips.Salute(), clips.Stomp());
        kit.Clips(entrance: parade, idle: parade, [hop, salute, stomp], clips.Death());

        kit.Attack("hop", hop);
        kit.Attack("salute", salute);
        kit.Attack("stomp", stomp);
        return kit.Node;
    }
}
