/*
 * Puts the whole boss together and returns its root node. The rig comes first, then the kit around
 * it, the hit zones, a torrent for each claw, the boss script wired to all of these, and last the
 * clips, which need the finished script. The closing calls register each strike with a condition
 * or a clip that tells when it is under way.
 */
namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>The slam drives the ship low and between the claws; the dash then drives it out to a wall.</summary>
public static class CrabTemplate
{
    public static Node Build()
    {
        var rig = new CrabRig();
        var kit = new BossKit(rig);
        // Starts off to the left at its home height, because the entrance glides along X alone.
        kit.Node.LocalPosition = new Vector2(-5.8f, Camera189.ViewForScreen.Bottom + CrabBoss.HomeAboveBottom);

        kit.Vulnerable(rig.Shell, Zone.Box(width: 1.8f, height: 0.75f, y: -0.1f));
        kit.Vulnerable(rig.Belly, Zone.Circle(radius: 0.38f, y: -0.1f));
        kit.Invulnerable(rig.Claws, Zone.Box(width: 0.6f, height: 1.1f, x: -0.08f, y: -0.48f));

        var (left, right) = (new Torrent(rig, kit.Field), new Torrent(rig, kit.Field));
        // The impacts lie 1.15 to either side and each wave's hit box is 0.55 wide, which leaves a
        // gap of 2 x (1.15 - 0.275) = 1.75 between the waves.
        var crab = kit.Script(new CrabBoss
        {
            myBoss = kit.Body,
            moveSpeed = 1.3f,
            leftFirePos = kit.Muzzle(rig.Claws.Left, x: -0.14f, y: -0.9f),
            rightFirePos = kit.Muzzle(rig.Claws.Right, x: -0.14f, y: -0.9f),
            leftImpactPos = kit.Node.Child("Impact", -1.15f, -1.8f),
            rightImpactPos = kit.Node.Child("Impact", 1.15f, -1.8f),
            pincerParticles = [Bubbles(rig, rig.Claws.Left), Bubbles(rig, rig.Claws.Right)],
            trLeft = left.Node,
            trRight = right.Node,
            boxLeft = left.Box,
            boxRight = right.Box,
            waveLeft = left.Water,
            waveRight = right.Water,
        });
        kit.Node.Add(new DeathThroes { boss = kit.Body, secondsBeforeBlasts = 0.8f });

        // CrabClips copies moveSpeed as it is built and restores that copy after each planted
        // strike, so the speed must be set before this.
        var clips = new CrabClips(rig, crab, new CrabWarnings(kit));
        var (slam, surge, jets, dash) = (clips.Slam(), clips.Surge(), clips.Jets(), clips.Dash());
        // The opening plays these by name, so they have to be in the skeleton although only the
        // opening is handed over as an attack.
        rig.Skeleton.Add(slam, surge, jets, dash);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Opening([slam, surge], jets, dash)], clips.Death());

        // Surge raises the same waves, so an enabled box alone would not tell the two apart.
        kit.Strike("slam", () => left.Box.Enabled && rig.Skeleton.Current()?.Clip == slam);
        kit.Attack("surge", surge);
        kit.Attack("jets", jets);
        // The dash drops from 7.65 to 2.3 above the bottom; asking for more than 1 below home
        // leaves out the wind-up and the end of the way back.
        kit.Strike("dash", () => rig.Skeleton.Current()?.Clip == dash && kit.Node.Position.Y < crab.mainPos.Y - 1);
        return kit.Node;
    }

    /// <summary>Water that a raised claw draws in.</summary>
    private static Particles Bubbles(CrabRig rig, Node claw) => claw.Child("Bubbles", -0.1f, -0.7f).Add(new Particles
    {
        Sprite = rig.Sprite("bubble"),
        Order = DrawOrder.Enemy,
        Rate = 45,
        Loop = true,
        Lifetime = 0.35f,
        Radius = (0.7f, 1),
        Speed = -2.2f,
        FadeIn = 0.4f,
        Size = (0.12f, 0.28f),
        FollowsNode = true,
    });
}
