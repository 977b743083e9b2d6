namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// The one-eyed head of a centipede, facing left. Peering out of a socket, the same head is one of the skull's eyes.
/// </summary>
public sealed class CentipedeFace
{
    public static readonly Color Red = Color.Hex(0xFF4A3C);
    public static readonly Color Green = Color.Hex(0x5CFF5A);

    public readonly Node Head, Pupil, Glow;
    public readonly Limbs Fangs, Feelers;

    public CentipedeFace(Node on, Color tint, int order = 0)
    {
        Head = on.Child("Head");
        Head.Add(Part("head", tint, order + 1));
        Pupil = Head.Child("Pupil", x: -0.05f, y: 0);
        Pupil.Add(Part("pupil", Color.White, order + 2));
        Fangs = BothSides(Head, "fang", joint: new Vector2(-0.24f, 0.14f), Color.White, order);
        Feelers = BothSides(Head, "feeler", joint: new Vector2(-0.1f, 0.24f), tint, order);

        Glow = Head.Child("Glow", x: -0.1f, y: 0);
        Glow.Opacity = 0;
        var light = Glow.Add(Picture.Of("effects/particles/glow", order + 3));
        (light.Size, light.Color, light.Additive) = (new Vector2(1.6f), tint, true);
    }

    public static Picture Part(string picture, Color tint, int order) =>
        new() { Sprite = Assets.Sprite($"bosses/skull-centipede/{picture}"), Color = tint, Order = order };

    /// <summary>A limb that is drawn above the spine, and its mirror image below.</summary>
    public static Limbs BothSides(Node on, string picture, Vector2 joint, Color tint, int order)
    {
        var mirror = on.Child("Mirror");
        mirror.Scale = new Vector2(1, -1);
        return new Limbs(on, mirror).Select(side => side.Child(picture, joint).Add(Part(picture, tint, order)).Node);
    }

    /// <summary>Gapes while its eye kindles, and snaps <paramref name="at"/> the moment of the spit.</summary>
    public Clip Spit(float seconds, float at) => new Clip("spit", seconds)
        .Rotate(Fangs, (0, 0), (at - 0.1f, -50), (at, 18), (at + 0.4f, 0))
        .Rotate(Feelers, (0, 0), (at - 0.1f, -40), (at + 0.05f, 12), (at + 0.5f, 0))
        .Move(Head, (0, 0, 0), (at - 0.1f, 0.07f, 0), (at, -0.16f, 0), (at + 0.4f, 0, 0))
        .Squash(Pupil, (0, 1, 1), (at - 0.1f, 1, 2), (at + 0.4f, 1, 1))
        .Charge(Glow, at);
}
