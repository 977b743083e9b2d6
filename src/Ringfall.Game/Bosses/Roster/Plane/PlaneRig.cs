/*
 * Builds the plane's skeleton as a tree of bones under the root, then hangs glows and sparks on
 * those bones. The constructor does all of it once and leaves the parts in readonly fields,
 * through which PlaneTemplate and the clips reach them. Breathing turns the same parts into a
 * four-second idle motion.
 */
namespace Ringfall.Game.Bosses.Roster.Plane;

/// <summary>Grimjaw: a flying wing with a painted grin, two lift fans, and a furnace behind its bomb doors.</summary>
public sealed class PlaneRig : Rig
{
    public readonly Node Haze, Hull, Core, Cannon;
    public readonly Limbs Wings, Tips, Flaps, Rotors, Engines, Flames, Pods, Fins, Doors, Lamps;
    public readonly Limbs LampGlow, CannonGlow, PodGlow, CoreGlow, DeathGlow;
    public readonly Limbs CannonSparks, PodSparks, CoreSparks;

    public PlaneRig()
        : base("plane", accent: Color.Hex(0xFF8A1E))
    {
        Haze = Aura("aura");
        Hull = Bone("hull", Root, order: 10);
        Cannon = Bone("cannon", Hull, order: 9);
        Fins = Pair("fin", Hull, order: 8);
        Core = Bone("core", Hull, order: 11);
        Doors = Pair("door", Hull, order: 12);
        Lamps = Pair("lamp", Hull, order: 12);

        // Wings must exist before the parts they carry, tips before flaps and engines before
        // flames: each call reads its parent from a field that is null until assigned.
        Wings = Pair("wing", Hull, order: 6);
        Rotors = Pair("rotor", Wings, order: 7);
        Tips = Pair("tip", Wings, order: 5);
        Flaps = Pair("flap", Tips, order: 4);
        Pods = Pair("pod", Wings, order: 3);
        Engines = Pair("engine", Wings, order: 2);
        Flames = Pair("flame", Engines, order: 1);

        LampGlow = Glow(Lamps, size: 0.8f);
        // PlaneTemplate sets the cannon's gun at the same -0.55, so glow and bullets share a spot;
        // change them together.
        CannonGlow = Glow(Cannon, size: 1, y: -0.55f);
        PodGlow = Glow(Pods, size: 1.1f, y: -0.4f);
        CoreGlow = Glow(Core, size: 1.8f);
        DeathGlow = Glow(Root, size: 4.5f);
        CannonSparks = Sparks(Cannon, y: -0.55f);
        PodSparks = Sparks(Pods, y: -0.4f);
        CoreSparks = Sparks(Core, gather: true);
    }

    public override Clip Breathing()
    {
        // Kept in a local because the Each callback needs the clip itself. 1800 degrees are five
        // whole turns, so a rotor ends at the angle where it began.
        var breathing = new Clip("breathing", seconds: 4);
        return breathing
            .Bob(Root, x: 0.04f, y: 0.05f, beats: 2)
            .Sway(Root, degrees: 1.5f)
            .Sway(Tips, degrees: 2, beats: 2, lag: 0.2f)
            .Bob(Flaps, x: 0.02f, y: -0.025f, beats: 3)
            .Sway(Fins, degrees: 3, beats: 2, lag: 0.4f)
            .Flex(Flames, width: -0.08f, height: 0.14f, beats: 28)
            .Each(Rotors, rotor => breathing.Spin(rotor, degrees: 1800))
            .Spin(Core, degrees: -180)
            .Pulse(Core, amount: 0.06f, beats: 4);
    }
}
