/*
 * Assembles one boss from a fresh rig. Build lays hit zones over the rig's parts, hands its clips
 * to the kit, adds the vapour, the script and the attacks, and returns the kit's node. Kit, clips
 * and vapour share that one rig, so a change to one of its parts can reach them all.
 */
namespace Ringfall.Game.Bosses.Roster.Undead;

/// <summary>Sepulch comes close to the ship, so the vapour under its robe and its ragged cloak are harmless.</summary>
public static class UndeadTemplate
{
    public static Node Build()
    {
        var rig = new UndeadRig();
        var kit = new BossKit(rig);
        kit.Node.LocalPosition = new Vector2(0, 2.17f);

        kit.Vulnerable(rig.Robe, Zone.Circle(radius: 0.46f, y: -0.55f));
        kit.Vulnerable(rig.Torso, Zone.Box(width: 1.9f, height: 0.7f));
        kit.Vulnerable(rig.Hood, Zone.Circle(radius: 0.46f, y: 0.28f));
        kit.Invulnerable(rig.Lantern, Zone.Circle(radius: 0.26f, y: -0.72f));
        kit.Invulnerable(rig.Scythe, Zone.Circle(radius: 0.14f, x: -0.2f, y: 1.46f));
        kit.Invulnerable(rig.Pauldrons, Zone.Circle(radius: 0.18f, x: 0.13f));
        kit.Body.firePos = kit.Muzzle(rig.Lantern, y: -0.75f);

        var clips = new UndeadClips(rig);
        // The same cast object goes to the clip list, the rain's condition and the attack, so the
        // comparison further down can recognise it.
        var (cast, warcry) = (clips.Cast(), clips.Warcry());
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Summon(), cast], clips.Death());
        rig.Skeleton.Add(warcry).Play(BaseBoss.MixTrack, warcry.Name, loop: false);

        AddVapour(rig);
        kit.Script(new UndeadBoss { warcrySfx = rig.Sound("warcry") });

        // The condition is worked out when it is called, not here. With no clip playing, null
        // differs from cast, so it holds then too.
        kit.Volley("rain", () => rig.Skeleton.Current()?.Clip != cast);
        kit.Attack("cast", cast);
        return kit.Node;
    }

    /// <summary>A trail of mist, which hangs where it has been.</summary>
    private static void AddVapour(UndeadRig rig) => rig.Wraith.Child("Vapour", 0, -0.5f).Add(new Particles
    {
        Sprite = Assets.Sprite("effects/particles/glow"),
        Color = rig.Accent.WithAlpha(0.22f),
        PlaysWhenShown = true,
        Loop = true,
        Rate = 14,
        Lifetime = (0.7f, 1.1f),
        Radius = (0, 0.4f),
        Size = (0.6f, 1),
        FadeIn = 0.3f,
    });
}
