/*
 * Assembles a boss's body from bones, paired limbs, glows and spark emitters, and gives it an idle
 * motion. The constructor goes from parent to child, because turning a bone carries whatever hangs
 * on it. Spider2Clips animates the stored nodes, SpiderGun adds its muzzles to the turret, and
 * Spider2Template sets hit zones on the reactor, hull and lances.
 */
namespace Ringfall.Game.Bosses.Roster.Spider2;

/// <summary>Arachnode: a reactor on six legs and two lances, with a gun under its chin.</summary>
public sealed class Spider2Rig : Rig
{
    /// <summary>Reaches past the top of the tallest screen from its bottom.</summary>
    private const float CableLength = 14;

    public readonly Node Haze, Cable, Hull, Reactor, Turbine, Head, Optics, Lens, Turret;
    public readonly Limbs Masts, Fangs, Forelegs, Lances, Barrels;

    /// <summary>The walking legs, from back to front.</summary>
    public readonly Limbs[] Femurs, Tibias;

    public readonly Limbs ReactorGlow, LensGlow, MuzzleGlow, DeathGlow, ReactorSparks, LanceSparks, HullSparks;

    public Spider2Rig()
        : base("spider2", accent: Color.Hex(0x3CDCFF))
    {
        Haze = Aura("aura");
        Hull = Bone("hull", Root, order: 12);
        Reactor = Bone("reactor", Hull, order: 8);
        Turbine = Bone("turbine", Reactor, order: 9);
        Masts = Pair("mast", Reactor, order: 7);

        // All three pairs use the same sprite name, and differ only by shift, turn and scale.
        // Orders 1, 3 and 5 leave a gap above each for its tibia.
        Femurs =
        [
            Pair("femur", Hull, order: 1, shift: new Vector2(-0.06f, 0.24f), turn: 30, scale: 0.92f),
            Pair("femur", Hull, order: 3, shift: new Vector2(0.04f, 0.04f), turn: 2),
            Pair("femur", Hull, order: 5, shift: new Vector2(0, -0.14f), turn: -28, scale: 0.95f),
        ];
        // Rows 0, 1 and 2 get orders 2, 4, 6 and turns of -6, 3, 12. The index must match Femurs,
        // since the clips zip the two arrays together.
        Tibias = [.. Femurs.Select((femur, row) => Pair("tibia", femur, order: 2 + 2 * row, turn: row * 9 - 6))];
        Forelegs = Pair("foreleg", Hull, order: 8);
        // Hung from the forelegs, so a clip that raises those lifts the lances too.
        Lances = Pair("lance", Forelegs, order: 9);

        Turret = Bone("turret", Hull, order: 11);
        Barrels = Pair("barrel", Turret, order: 10);
        Head = Bone("head", Hull, order: 14);
        Fangs = Pair("fang", Head, order: 13);
        Optics = Bone("optics", Head, order: 15);
        Lens = Bone("lens", Head, order: 16);

        // Half the length is added because the node marks the picture's middle: at 8.5 up, the
        // cable runs from 1.5 to 15.5 above the root.
        Cable = Root.Child("Cable", 0, 1.5f + CableLength / 2);
        Cable.Add(new Picture { Sprite = Sprite("cable"), Size = new Vector2(0.16f, CableLength), Additive = true });
        // Hidden at rest; the entrance and pounce clips fade it in their own keys.
        Cable.Opacity = 0;

        ReactorGlow = Glow(Turbine, size: 2);
        LensGlow = Glow(Lens, size: 1.3f, color: Color.Hex(0xFF3050));
        MuzzleGlow = Glow(Barrels, size: 0.9f, x: 0.27f, y: -0.62f);
        DeathGlow = Glow(Root, size: 4.5f);
        ReactorSparks = Sparks(Turbine, gather: true);
        LanceSparks = Sparks(Lances, x: -0.12f, y: -1.05f);
        HullSparks = Sparks(Hull);
    }

    public override Clip Breathing()
    {
        // The turbine's 720 degrees are two whole turns, and the lens ends back at 0, so both
        // finish in the pose they started from.
        var clip = new Clip("breathing", seconds: 3)
            .Bob(Root, y: 0.04f, beats: 2)
            .Spin(Turbine, degrees: -720)
            .Sway(Reactor, degrees: 3)
            .Sway(Masts, degrees: 6, beats: 2, lag: 0.3f)
            .Move(Lens, (0.4f, 0, 0), (0.5f, 0.04f, 0), (1.2f, 0.04f, 0),
                (1.3f, -0.04f, 0), (2, -0.04f, 0), (2.1f, 0, 0))
            .Blink(Optics, at: 2.6f)
            .Sway(Fangs, degrees: 8, beats: 4)
            .Sway(Forelegs, degrees: 3, beats: 2, lag: 0.2f)
            .Sway(Lances, degrees: 4, beats: 2, lag: 0.4f);
        foreach (var (row, femur) in Femurs.Index())
        {
            // The rows lag by 0, 0.12 and 0.24, which sends the sway from the back legs to the
            // front.
            clip.Sway(femur, degrees: -3, beats: 2, lag: row * 0.12f);
        }

        return clip;
    }
}
