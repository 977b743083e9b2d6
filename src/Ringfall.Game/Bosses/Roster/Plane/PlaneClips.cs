namespace Ringfall.Game.Bosses.Roster.Plane;

/// <summary>What Grimjaw does, on top of its hovering. Its clips call its script directly.</summary>
public sealed class PlaneClips(PlaneRig rig, PlaneBoss plane)
{
    /// <summary>Dives in with its wings swept back, brakes, runs out its weapons and switches on its eyes.</summary>
    public Clip Entrance() => new Clip("entrance", seconds: 2.7f)
        .Rotate(rig.Wings, (1, 28), (1.35f, -5), (1.7f, 0))
        .Rotate(rig.Tips, (1.15f, 40), (1.5f, -6), (1.8f, 0))
        .Squash(rig.Flames, (1, 1.3f, 2.6f), (1.5f, 0.8f, 0.5f), (2.2f, 1, 1))
        .Move(rig.Pods, (1.5f, 0, 0.42f), (1.7f, 0, -0.06f), (1.9f, 0, 0))
        .Move(rig.Cannon, (1.7f, 0, 0.4f), (1.9f, 0, -0.06f), (2.1f, 0, 0))
        .Fade(rig.Lamps, (1.6f, 0.1f), (1.65f, 1), (1.75f, 0.2f), (1.9f, 1))
        .Fade(rig.LampGlow, (1.8f, 0), (1.95f, 1), (2.7f, 0))
        .Sound(at: 0.1f, rig.Sound("dive"))
        .Sound(at: 1.35f, rig.Sound("servo"))
        .Sound(at: 1.9f, rig.Sound("horn"))
        .Quake(at: 1.35f, strength: 0.1f);

    /// <summary>Short, so that an order is never kept waiting.</summary>
    public Clip Cruise() => new Clip("cruise", seconds: 0.25f).At(0.25f, plane.TakeOrders);

    /// <summary>Runs out the nose cannon and spins it up; every round kicks it back.</summary>
    public Clip Strafe() => new Clip("strafe", seconds: 2.2f)
        .Move(rig.Cannon, [(0, 0, 0), (0.35f, 0, -0.16f), .. Recoil(from: 0.7f, rounds: 8), (2.2f, 0, 0)])
        .Flex(rig.Cannon, width: 0.1f, beats: 18)
        .Tremble(rig.Hull, from: 0.7f, to: 1.8f, degrees: 1.2f)
        .Swing(rig.Tips, at: 0.7f, back: -6, through: 12)
        .Squash(rig.Flames, (0.5f, 1, 1), (0.8f, 1.2f, 1.6f), (1.8f, 1.2f, 1.6f), (2.2f, 1, 1))
        .Charge(rig.LampGlow, at: 0.5f)
        .Charge(rig.CannonGlow, at: 0.7f, linger: 1.4f)
        .Emit(at: 0.7f, rig.CannonSparks)
        .Emit(at: 1.3f, rig.CannonSparks)
        .Sound(at: 0, rig.Sound("spin-up"))
        .Sound(at: 0.7f, rig.Sound("cannon"))
        .At(0.7f, plane.OnPlaneAttack);

    /// <summary>Lowers its pods, locks on, and is thrown back by the launch.</summary>
    public Clip Salvo() => new Clip("salvo", seconds: 1.8f)
        .Thrust(rig.Pods, at: 0.85f, back: (0, -0.2f), through: (0, 0.14f))
        .Swing(rig.Wings, at: 0.85f, back: -7, through: 8)
        .Swing(rig.Tips, at: 0.9f, back: -10, through: 14)
        .Thrust(rig.Root, at: 0.9f, back: (0, -0.08f), through: (0, 0.22f))
        .Charge(rig.PodGlow, at: 0.85f, linger: 0.6f)
        .Emit(at: 0.85f, rig.PodSparks)
        .Sound(at: 0.05f, rig.Sound("lock-on"))
        .Sound(at: 0.85f, rig.Sound("rockets"))
        .At(0.85f, plane.OnPlaneAttack1);

    /// <summary>Climbs a little, slides its bay doors apart and lays a pattern of bombs.</summary>
    public Clip Bombing() => new Clip("bombing", seconds: 2.3f)
        .Move(rig.Doors, (0.1f, 0, 0), (0.45f, 0.2f, 0), (1.8f, 0.2f, 0), (2.1f, 0, 0))
        .Scale(rig.Root, (0, 1), (0.8f, 1.08f), (1.6f, 1.08f), (2.3f, 1))
        .Swell(rig.Core, at: 0.9f, back: 1.35f, through: 1.15f)
        .Swing(rig.Fins, at: 0.9f, back: -22, through: -14)
        .Thrust(rig.Flaps, at: 0.9f, back: (-0.05f, 0.06f), through: (-0.05f, 0.06f))
        .Charge(rig.CoreGlow, at: 0.9f, linger: 0.9f)
        .Emit(at: 0.3f, rig.CoreSparks)
        .Sound(at: 0.1f, rig.Sound("servo"))
        .Sound(at: 0.9f, rig.Sound("bombs"))
        .At(0.9f, plane.OnPlaneAttack2);

    /// <summary>Flames out, and sheds itself from the wing tips inward as it slews and loses height.</summary>
    public Clip Death() => new Clip("death", seconds: 1.5f)
        .Rotate(rig.Root, (0, 0), (0.2f, -7), (1.5f, 32))
        .Scale(rig.Root, (0.3f, 1), (1.5f, 0.82f))
        .Tremble(rig.Hull, from: 0, to: 1.5f, degrees: 2.5f)
        .Fade(rig.Flames, (0, 1), (0.1f, 0), (0.2f, 1), (0.3f, 0))
        .Fade(rig.Lamps, (0.3f, 1), (0.4f, 0), (0.5f, 1), (0.7f, 0.1f))
        .BreakOff(rig.Doors, at: 0, by: (0.9f, 1), spin: 260)
        .BreakOff(rig.Tips, at: 0.15f, by: (0.9f, 0.6f), spin: 110)
        .BreakOff(rig.Rotors, at: 0.3f, by: (0.5f, 1.8f), spin: 500)
        .BreakOff(rig.Pods, at: 0.4f, by: (0.3f, -1.3f), spin: 130)
        .BreakOff(rig.Cannon, at: 0.55f, by: (-0.4f, -1), spin: -150)
        .BreakOff(rig.Fins, at: 0.6f, by: (0.5f, 1), spin: -160)
        .BreakOff(rig.Wings, at: 0.8f, by: (1.1f, -0.2f), spin: -40)
        .Fade(rig.Hull, (1.25f, 1), (1.45f, 0))
        .Fade(rig.Haze, (0.7f, 1), (1.45f, 0))
        .Charge(rig.DeathGlow, at: 1.25f, linger: 0.22f)
        .Sound(at: 0, rig.Sound("death"));

    private static IEnumerable<(float, float, float)> Recoil(float from, int rounds) => Enumerable.Range(0, 2 * rounds)
        .Select(half => (from + half * PlaneTemplate.SecondsBetweenRounds / 2, 0f, half % 2 == 0 ? -0.16f : -0.04f));
}
