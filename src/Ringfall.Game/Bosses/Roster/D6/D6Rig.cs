/*
 * Builds the beetle's tree of sprites, glows and sparks from parent to child, and gives it a
 * breathing clip. D6Template hangs zones and guns on the parts, D6Clips moves them, and D6Boss
 * takes Saw as the place where throws begin and end. Thighs and Shins run in parallel: the same
 * index means the same row of legs.
 */
namespace Ringfall.Game.Bosses.Roster.D6;

/// <summary>Kerf: a brass stag beetle with a boiler under its wing cases and a saw between its horns.</summary>
public sealed class D6Rig : Rig
{
    public readonly Node Haze, Thorax, Flywheel, Boiler, Head, Saw;

    /// <summary>The saw as it comes out of the mouth for a throw; it rests unseen.</summary>
    public readonly Node DrawnSaw;

    public readonly Limbs Cases, Wings, Stacks, Horns, Feelers, Eyes;

    /// <summary>The legs, from front to back.</summary>
    public readonly Limbs[] Thighs, Shins;

    public readonly Limbs EyeGlow, MouthGlow, BoilerGlow, DeathGlow, SawSparks, MouthSparks, StackSparks;

    public D6Rig()
        : base("d6", accent: Color.Hex(0xE6FF2E))
    {
        Haze = Aura("aura");
        Thorax = Bone("thorax", Root, order: 12);
        Flywheel = Bone("flywheel", Thorax, order: 13);

        // The three rows share one sprite and differ by shift, turn and scale.
        Thighs =
        [
            Pair("thigh", Thorax, order: 2, shift: new Vector2(0, -0.08f), turn: -12),
            Pair("thigh", Thorax, order: 2, shift: new Vector2(0.1f, 0.34f), turn: 6),
            Pair("thigh", Thorax, order: 2, shift: new Vector2(0, 0.7f), turn: 28, scale: 0.9f),
        ];
        // Made from Thighs, so it must follow them and has as many rows. The shins' extra turn is
        // 0, 12 and 24 degrees from front to back.
        Shins = [.. Thighs.Select((thigh, row) => Pair("shin", thigh, order: 1, turn: 12 * row))];

        Boiler = Bone("boiler", Thorax, order: 4);
        Stacks = Pair("stack", Boiler, order: 3);
        Wings = Pair("wing", Thorax, order: 5, scale: 0.9f);
        Cases = Pair("case", Thorax, order: 6);

        Head = Bone("head", Thorax, order: 10);
        // Same sprite and place as Saw but one order lower, and invisible until the Throw clip
        // fades it in. It is a part of its own because D6Boss hides Saw at the first throw.
        DrawnSaw = Bone("saw", Head, order: 7, shift: new Vector2(0, -0.14f));
        DrawnSaw.Opacity = 0;
        Saw = Bone("saw", Head, order: 8, shift: new Vector2(0, -0.14f));
        Horns = Pair("horn", Head, order: 9, turn: 13);
        Feelers = Pair("feeler", Head, order: 8, turn: 8);
        Eyes = Pair("eye", Head, order: 11);

        EyeGlow = Glow(Eyes, size: 0.8f);
        // The mouth's sparks and the rivet gun in D6Template also sit at -0.5.
        MouthGlow = Glow(Head, size: 1.3f, y: -0.5f);
        BoilerGlow = Glow(Boiler, size: 2);
        DeathGlow = Glow(Root, size: 4.5f);
        SawSparks = Sparks(Horns, x: 0.1f, y: -0.7f);
        MouthSparks = Sparks(Head, y: -0.5f, gather: true);
        StackSparks = Sparks(Stacks, x: 0.18f, y: 0.38f);
    }

    public override Clip Breathing()
    {
        // Saw and flywheel make whole turns, two and one, so they end a run at the angle where
        // they began it.
        var clip = new Clip("breathing", seconds: 3)
            .Bob(Root, y: 0.04f, beats: 2)
            .Spin(Saw, degrees: 720)
            .Spin(Flywheel, degrees: -360)
            .Sway(Cases, degrees: 1.5f, beats: 3)
            .Flex(Stacks, height: 0.1f, beats: 9)
            .Sway(Head, degrees: 2)
            .Sway(Horns, degrees: 3, beats: 2)
            .Sway(Feelers, degrees: 9, beats: 5);
        for (var row = 0; row < Thighs.Length; row++)
        {
            // The rows follow one another by a third, and a shin comes 0.2 after its thigh, so the
            // motion runs down the leg.
            clip.Sway(Thighs[row], degrees: 4, beats: 2, lag: row / 3f)
                .Sway(Shins[row], degrees: 7, beats: 2, lag: row / 3f + 0.2f);
        }

        return clip;
    }
}
