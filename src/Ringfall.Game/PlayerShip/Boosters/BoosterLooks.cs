namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>The parts from which <see cref="BoosterTemplates"/> puts the boosters' looks together.</summary>
internal static class BoosterLooks
{
    public const int UnderShip = DrawOrder.Ship - 10;
    public const int OverShip = DrawOrder.Ship + 3;

    public static readonly Color Gold = Color.Hex(0xffd84a);

    /// <summary>In real time, because the saw of a revival appears while the game stands still.</summary>
    public static void SpringOutWhenShown(Node booster)
    {
        var spring = new Clip("appear", seconds: 0.3f).Scale(booster, Ease.OutBack, (0, 0.3f), (0.3f, 1));
        booster.Add(new Animator { InRealTime = true }.StartWith(spring));
    }

    /// <summary>The animation of a booster's whole time: toward the end its look flickers, then shrinks away.</summary>
    public static Animator Lifetime(Node look, WeaponType type)
    {
        const float Dim = 0.25f;
        var end = WeaponManager.GetBonusDuration(type);
        var start = new Clip("start", seconds: end)
            .Scale(look, (0, 1), (end - 0.15f, 1), (end, 0.6f))
            .Fade(
                look,
                (0, 1), (end - 1.6f, 1), (end - 1.4f, Dim), (end - 1.2f, 1), (end - 1, Dim), (end - 0.8f, 1),
                (end - 0.65f, Dim), (end - 0.5f, 1), (end - 0.35f, Dim), (end - 0.2f, 1), (end, 0));
        return look.Add(new Animator().Add(start));
    }

    /// <summary>
    /// A picture of "boosters/gear" that turns for ever, counter-clockwise unless <paramref name="seconds"/> is
    /// negative.
    /// </summary>
    public static Picture Spinning(Node look, string picture, float seconds, int order = OverShip)
    {
        var node = look.Child(picture);
        var turn = new Clip("turn", MathF.Abs(seconds)).Spin(node, degrees: 360 * MathF.Sign(seconds));
        node.Add(new Animator().StartWith(turn, loop: true));
        return node.Add(Picture.Of("boosters/gear/" + picture, order));
    }

    public static Line Beam(Node node, float width, int order) => node.Add(new Line
    {
        Sprite = Assets.Sprite("boosters/gear/beam"),
        Width = width,
        Order = order,
        Additive = true,
    });

    /// <summary>A stream of particles that keeps to its node, for the caller to shape.</summary>
    public static Particles Stream(Node node, string sprite, float rate, Spread size, Spread lifetime) =>
        node.Add(new Particles
        {
            Sprite = Assets.Sprite(sprite),
            Order = OverShip,
            Loop = true,
            PlaysWhenShown = true,
            FollowsNode = true,
            Rate = rate,
            Size = size,
            Lifetime = lifetime,
        });

    /// <summary>A point of flickering light that throws sparks.</summary>
    public static Particles Crackle(Node node, float size, Spread sparkDirection)
    {
        var sparks = Stream(
            node.Child("Sparks"), "effects/particles/spark", rate: 50, size: (0.15f, 0.3f), lifetime: 0.22f);
        (sparks.Direction, sparks.Speed, sparks.FacesMotion) = (sparkDirection, (2 * size, 5 * size), true);
        Stream(node.Child("Glow"), "effects/particles/glow", rate: 20, size: 1.3f * size, lifetime: 0.15f);
        return Stream(node, "boosters/gear/flare", rate: 40, size: (0.6f * size, 1.2f * size), lifetime: 0.08f);
    }
}
