/*
 * Builds the owl's tree of nodes, which D2Clips animates and D2Template arms. The constructor
 * hangs the bones first, then the glows and particle bursts on those bones. A field is null until
 * its line has run, so a parent has to be assigned before anything is hung on it. Breathing moves
 * the same nodes.
 */
namespace Ringfall.Game.Bosses.Roster.D2;

/// <summary>Strix: a horned owl that carries the crescent moon in its talons.</summary>
public sealed class D2Rig : Rig
{
    public readonly Node Haze, Body, Tail, Moon, Head, Beak;
    public readonly Limbs Wings, Primaries, Secondaries, Talons, Horns, Eyes, Pupils;
    public readonly Limbs EyeGlow, BeakGlow, MoonGlow, WingGlow, DeathGlow;
    public readonly Limbs Moonbeams, MoonSparks, WingSparks, Moult;

    public D2Rig()
        : base("d2", accent: Color.Hex(0xFFB83C))
    {
        var silver = Color.Hex(0xC4D0F0);
        Haze = Aura("aura");
        Body = Bone("body", Root, order: 5);
        Tail = Bone("tail", Body, order: 1);
        Wings = Pair("wing", Body, order: 4);
        // Both rows of feathers hang from the wings, not the body, so a clip that turns the wings
        // carries them along, and their own angles add to that.
        Secondaries = Pair("secondaries", Wings, order: 2);
        Primaries = Pair("primaries", Wings, order: 3);
        Moon = Bone("moon", Body, order: 6);
        Talons = Pair("talon", Body, order: 7);

        Head = Bone("head", Body, order: 8);
        Eyes = Pair("eye", Head, order: 9);
        Pupils = Pair("pupil", Eyes, order: 10);
        Horns = Pair("horn", Head, order: 11);
        Beak = Bone("beak", Head, order: 12);

        EyeGlow = Glow(Eyes, size: 0.9f);
        BeakGlow = Glow(Beak, size: 1.1f, y: -0.3f, color: silver);
        MoonGlow = Glow(Moon, size: 2.4f, y: -0.1f);
        WingGlow = Glow(Primaries, size: 1.7f, x: 0.55f, color: silver);
        DeathGlow = Glow(Root, size: 4.5f, color: silver);
        Moonbeams = Sparks(Moon, y: -0.1f, gather: true);
        MoonSparks = Sparks(Moon, y: -0.1f);
        WingSparks = Sparks(Primaries, x: 0.6f, color: silver);
        // Hung on the root, not on a bone that Death breaks off. Death's second burst comes at 0.7
        // s, and the longest life of 0.8 s ends with that clip, at 1.5 s.
        Moult = Root.Child("Moult").Add(new Particles
        {
            Sprite = Sprite("feather"),
            Color = silver,
            Order = 13,
            Burst = 14,
            Lifetime = (0.5f, 0.8f),
            Radius = (0.3f, 0.9f),
            Speed = (2, 5),
            Drag = 3,
            Spin = (-300, 300),
            Size = (0.25f, 0.4f),
        }).Node;
    }

    /// <summary>
    /// Three beats in 4.8 s make 1.6 s each, while the moon's two take 2.4 s, so it drifts against
    /// the body. Whole beats bring these parts back to where they began.
    /// </summary>
    public override Clip Breathing() => new Clip("breathing", seconds: 4.8f)
        .Bob(Root, y: 0.07f, beats: 3, lag: 0.6f)
        .Sway(Wings, degrees: 7, beats: 3)
        .Sway(Primaries, degrees: 9, beats: 3, lag: 0.15f)
        .Sway(Secondaries, degrees: 5, beats: 3, lag: 0.25f)
        .Flex(Tail, width: 0.12f, beats: 3, lag: 0.4f)
        .Sway(Moon, degrees: 3, beats: 2)
        .Bob(Head, y: 0.045f, beats: 3, lag: 0.1f)
        .Sway(Horns, degrees: 2.5f, beats: 3, lag: 0.3f)
        .Pulse(Pupils, amount: 0.15f)
        .Blink(Eyes, at: 3.1f);
}
