/*
 * Builds the boss's tree of bones, lights and sparks in the constructor, and defines the looping
 * clip that makes it breathe. Action clips move Root and the public parts, while Breathing moves
 * the hull, the mounts, the private bones and the angle of the blades, so the two motions add up.
 * A parent must be built before what hangs from it: the shoulders before the blades, the turret
 * before the barrel, the housing before the eye.
 */
namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>
/// Prototype Zero: a war engine of loose blocks around one eye. Its clips play on an animator and its breathing on
/// the skeleton, and the two cannot share a bone: so each block hangs from a mount, and only the mount breathes.
/// </summary>
public sealed class ModuleBossRig : Rig
{
    public readonly Node Haze, Rings, Housing, Eye, Spire, Turret, Barrel, Sight, LineOfFire;
    public readonly Limbs Brows, Horns, Shoulders, Pods, Tusks, Blades;
    public readonly Limbs EyeGlow, PodGlow, MuzzleGlow, DeathGlow, EyeSparks, MuzzleSparks;

    private readonly Node hull, orbit, gyro, iris, pupil;

    public ModuleBossRig()
        : base("module", accent: Color.Hex(0xFF2FA8))
    {
        Haze = Aura("aura");
        hull = Root.Child("Hull");
        Rings = hull.Child("Rings");
        orbit = Bone("orbit", Rings, order: 1);
        gyro = Bone("gyro", Rings, order: 3);

        Spire = Bone("spire", hull.Child("Mount"), order: 5);
        Horns = Pair("horn", Mounts(), order: 4);
        Pods = Pair("pod", Mounts(), order: 6);
        Shoulders = Pair("shoulder", Mounts(), order: 8);
        Tusks = Pair("tusk", Mounts(), order: 7);
        // Starts at scale 0, so it is unseen until ShowBlades, and hangs from the shoulders, so it
        // turns with them.
        Blades = Pair("blade", Shoulders, order: 2, scale: 0);

        Turret = Bone("turret", hull, order: 11);
        Barrel = Bone("barrel", Turret, order: 9);
        Sight = Barrel.Child("Sight", x: 0, y: -1);
        (Sight.Opacity, Sight.Scale) = (0, new Vector2(1, 2.2f));
        Sight.Add(new Picture { Sprite = Sprite("sight"), Additive = true });
        // Hangs from the barrel, so it turns with the turret. Centred at -6 and 10 long, the box
        // runs from the muzzle at -1 down to -11.
        LineOfFire = Barrel.Adopt(new Node("Line of fire", x: 0, y: -6) { Layer = Layer.Warning, IsShown = false });
        LineOfFire.Add(new BoxCollider { Size = new Vector2(0.4f, 10) });

        Housing = Bone("housing", hull, order: 12);
        Eye = Housing.Child("Eye");
        iris = Bone("eye", Eye, order: 13);
        pupil = Bone("pupil", Eye, order: 14);
        Brows = Pair("brow", Housing, order: 15);

        EyeGlow = Glow(Housing, size: 2);
        PodGlow = Glow(Pods, size: 1.2f, y: -0.75f);
        MuzzleGlow = Glow(Barrel, size: 1.3f, y: -1);
        // Hangs from Root and not from the housing, which the death clip has shrunk to nothing by
        // the moment this lights up.
        DeathGlow = Glow(Root, size: 5);
        EyeSparks = Sparks(Housing, gather: true);
        MuzzleSparks = Sparks(Barrel, y: -1, gather: true);
    }

    public override Clip Breathing() => new Clip("breathing", seconds: 4.8f)
        .Bob(hull, y: 0.05f, beats: 2)
        .Spin(orbit, degrees: 90)
        .Spin(gyro, degrees: -180)
        .Spin(iris, degrees: 180)
        .Pulse(iris, amount: 0.05f, beats: 4)
        .Move(pupil, (0.8f, 0, 0), (0.95f, -0.09f, -0.05f), (1.9f, -0.09f, -0.05f), (2.05f, 0.09f, -0.05f),
            (3.1f, 0.09f, -0.05f), (3.25f, 0, 0))
        .Bob(Spire.Parent!, y: 0.04f, beats: 2, lag: 0.15f)
        .Bob(MountsOf(Horns), x: 0.02f, y: 0.04f, beats: 2, lag: 0.3f)
        .Bob(MountsOf(Shoulders), x: 0.04f, beats: 2, lag: 0.1f)
        .Sway(MountsOf(Shoulders), degrees: 2, beats: 2, lag: 0.25f)
        .Bob(MountsOf(Pods), x: 0.03f, y: 0.09f, beats: 2, lag: 0.4f)
        .Sway(MountsOf(Tusks), degrees: 3, beats: 2, lag: 0.55f)
        .Sway(Blades, degrees: 4, beats: 6);

    /// <summary>Spreads or puts away the wings of light that mark its second phase.</summary>
    public void ShowBlades(bool shown) =>
        Array.ForEach(Blades.All, blade => blade.ScaleTo(shown ? 1 : 0, seconds: 0.3f));

    /// <summary>
    /// Fits only blocks that hang straight from Mounts; the parent of a blade is a shoulder.
    /// </summary>
    private static Limbs MountsOf(Limbs blocks) => blocks.Select(block => block.Parent!);

    /// <summary>
    /// The second mount sits under a node flipped in x, so both sides can take the same keys: a
    /// move of x -0.95 draws each pod toward the middle, because the flip turns it into 0.95 on
    /// that side.
    /// </summary>
    private Limbs Mounts()
    {
        var mirror = hull.Child("Mirror");
        mirror.Scale = new Vector2(-1, 1);
        return new Limbs(hull.Child("Mount"), mirror.Child("Mount"));
    }
}
