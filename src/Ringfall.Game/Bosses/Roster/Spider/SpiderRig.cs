/*
 * Builds a boss's body as a tree of bones, glows and sparks, and supplies the clip that keeps it
 * gently moving. The constructor works from parent to child, since each call needs the node or
 * pair it hangs from. SpiderTemplate then sets hit zones on these nodes and passes the rig on for
 * the attack clips.
 */
namespace Ringfall.Game.Bosses.Roster.Spider;

/// <summary>Morrow: a widow spider that hangs head down, with a burning hourglass on her back.</summary>
public sealed class SpiderRig : Rig
{
    public readonly Node Haze, Thorax, Abdomen, Hourglass, Spinneret, Head, Muzzle;
    public readonly Limbs Fangs, Palps, Eyes, Eyelets;

    /// <summary>The two joints of each pair of legs, from the foremost to the hindmost.</summary>
    public readonly Limbs[] Femurs, Shins;

    public readonly Limbs MuzzleGlow, HourglassGlow, EyeGlow, DeathGlow, GatheringSparks, MuzzleSparks;

    public SpiderRig()
        : base("spider", accent: Color.Hex(0xFF3A4E))
    {
        Haze = Aura("aura");
        Thorax = Bone("thorax", Root, order: 12);
        // Orders run 7, 5, 3, 1 from the first pair to the last, all below the abdomen's 10 and
        // the spinneret's 9.
        Femurs = [.. Enumerable.Range(1, 4).Select(leg => Pair($"femur-{leg}", Thorax, order: 9 - 2 * leg))];
        // Each shin takes the order just above its own femur: 8 over 7, then 6 over 5, and so on.
        Shins = [.. Femurs.Select((femur, index) => Pair($"shin-{index + 1}", femur, order: 8 - 2 * index))];

        Abdomen = Bone("abdomen", Thorax, order: 10);
        Spinneret = Bone("spinneret", Abdomen, order: 9);
        Hourglass = Bone("hourglass", Abdomen, order: 11);

        Head = Bone("head", Thorax, order: 15);
        Palps = Pair("palp", Head, order: 13);
        Fangs = Pair("fang", Head, order: 14);
        Eyes = Pair("eye", Head, order: 16);
        Eyelets = Pair("eyelets", Head, order: 16);

        // Hangs from the root and not the head, so the head's sway does not swing the point that
        // shots leave from.
        Muzzle = Root.Child("Muzzle", 0, -1.3f);
        MuzzleGlow = Glow(Muzzle, size: 1.5f);
        HourglassGlow = Glow(Hourglass, size: 2);
        EyeGlow = Glow(Eyes, size: 0.5f);
        DeathGlow = Glow(Root, size: 4.5f);
        GatheringSparks = Sparks(Muzzle, gather: true);
        MuzzleSparks = Sparks(Muzzle);
    }

    public override Clip Breathing()
    {
        var clip = new Clip("breathing", seconds: 4)
            .Bob(Root, y: 0.05f, beats: 2)
            .Flex(Abdomen, width: 0.03f, height: 0.015f, beats: 2, lag: 0.2f)
            .Sway(Abdomen, degrees: 2)
            .Pulse(Hourglass, amount: 0.06f, beats: 4)
            .Sway(Head, degrees: 3, lag: 0.4f)
            .Sway(Fangs, degrees: 7, beats: 4)
            .Sway(Palps, degrees: 11, beats: 6, lag: 0.3f)
            .Blink(Eyes, at: 2.6f)
            .Blink(Eyelets, at: 2.75f);
        // Each pair trails the one before by 0.2, and a shin its femur by 0.25, so the last pair
        // lags 0.6 and 0.85.
        for (var leg = 0; leg < Femurs.Length; leg++)
        {
            clip.Sway(Femurs[leg], degrees: 4, beats: 2, lag: 0.2f * leg)
                .Sway(Shins[leg], degrees: 6, beats: 2, lag: 0.2f * leg + 0.25f);
        }

        return clip;
    }
}
