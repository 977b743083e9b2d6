/*
 * Builds the lich's node tree and its resting clip. Seal, torso and hood each hang straight from
 * the root, so the body can sway or break apart without taking the head along. The constructor
 * goes from parent to child, and glows and sparks come last because they sit on finished parts.
 * UndeadClips poses these same fields for the entrance, attacks and death.
 */
namespace Ringfall.Game.Bosses.Roster.Undead;

/// <summary>Sepulch: a crowned, hooded lich, with a scythe in one hand and a lantern of souls in the other.</summary>
public sealed class UndeadRig : Rig
{
    public readonly Node Haze, Seal, Torso, Heart, Robe, Wraith, Hood, Face, Jaw, Crown, Lantern, Soul, Scythe;

    /// <summary>The lantern is in the right hand of these, and the scythe in the left.</summary>
    public readonly Limbs Sleeves, Forearms;

    public readonly Limbs Cloak, Pauldrons, Eyes;
    public readonly Limbs LanternGlow, ScytheGlow, EyeGlow, HeartGlow, DeathGlow;
    public readonly Limbs GatheringSparks, LanternSparks, ScytheSparks, HeartSparks;

    public UndeadRig()
        : base("undead", accent: Color.Hex(0x5CFFAE))
    {
        Haze = Aura("aura");
        Seal = Bone("seal", Root, order: 1);
        Torso = Bone("torso", Root, order: 5);
        Heart = Bone("heart", Torso, order: 6);
        Cloak = Pair("cloak", Torso, order: 2);
        Robe = Bone("robe", Torso, order: 4);
        // Hangs from the robe's node, so it follows the robe's swing, but is drawn just behind it.
        Wraith = Bone("wraith", Robe, order: 3);

        Sleeves = Pair("sleeve", Torso, order: 9);
        Forearms = Pair("forearm", Sleeves, order: 8);
        Pauldrons = Pair("pauldron", Torso, order: 10);
        // The lantern hangs from the right forearm and the scythe from the left, so a swing of
        // sleeve or forearm carries them, and when the forearms break off in death both go too.
        Lantern = Bone("lantern", Forearms.Right, order: 6);
        Soul = Bone("soul", Lantern, order: 7);
        Scythe = Bone("scythe", Forearms.Left, order: 7, shift: new Vector2(-2.5f, 0));

        // The head floats free of the body, and so is the last of it to go.
        Hood = Bone("hood", Root, order: 11);
        Face = Bone("face", Hood, order: 13);
        // A child of the face drawn behind it, so it can drop open without covering the face.
        Jaw = Bone("jaw", Face, order: 12);
        Eyes = Pair("eye", Face, order: 14);
        Crown = Bone("crown", Hood, order: 15);

        // Placed on the soul rather than the lantern, as the sparks below are, so the light
        // follows the soul through the lantern's swing.
        LanternGlow = Glow(Soul, size: 1.8f);
        ScytheGlow = Glow(Scythe, size: 1.7f, x: 0.15f, y: 1.3f);
        EyeGlow = Glow(Eyes, size: 0.3f);
        HeartGlow = Glow(Heart, size: 1.3f);
        DeathGlow = Glow(Hood, size: 4);
        GatheringSparks = Sparks(Soul, gather: true);
        LanternSparks = Sparks(Soul);
        // The same offset as the scythe's glow; change both together, or the sparks will part from
        // the light.
        ScytheSparks = Sparks(Scythe, x: 0.15f, y: 1.3f);
        HeartSparks = Sparks(Heart);
    }

    /// <summary>
    /// The differing beats, from 2 for the body to 11 for the soul, keep the parts from moving in
    /// step, yet all are whole, so each ends where it began. The seal makes only a quarter turn,
    /// which closes the loop only for a picture that looks the same every 90 degrees.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 6)
        .Bob(Root, y: 0.07f, beats: 2)
        .Spin(Seal, degrees: 90)
        .Bob(Hood, y: 0.025f, beats: 2, lag: 0.2f)
        .Sway(Face, degrees: 3)
        .Bob(Jaw, y: 0.015f, beats: 4)
        .Pulse(Eyes, amount: 0.12f, beats: 7)
        .Flex(Heart, width: -0.1f, height: 0.18f, beats: 8)
        .Sway(Cloak, degrees: 5, beats: 3, lag: 0.2f)
        .Flex(Cloak, width: 0.04f, height: -0.03f, beats: 4)
        .Undulate([Robe, Wraith], degrees: 5, beats: 3)
        .Flex(Wraith, width: -0.08f, height: 0.12f, beats: 5)
        .Sway(Sleeves, degrees: 3, beats: 2, lag: 0.15f)
        .Sway(Forearms, degrees: -4, beats: 2, lag: 0.3f)
        .Sway(Lantern, degrees: 9, beats: 3, lag: 0.4f)
        .Flex(Soul, width: -0.08f, height: 0.12f, beats: 11);
}
