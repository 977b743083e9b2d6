/*
 * Builds the three parts of the tree's gale: the deadly lane, the signs that announce it and the
 * leaves that blow along it. Each method hangs its part on the field node it is given and takes
 * pictures from the rig. Nothing here decides when the gale blows: TreeBoss plays and stops the
 * particles, and shows and hides the lane. The shared width and height keep the picture, the hit
 * box and the leaves in line.
 */
namespace Ringfall.Game.Bosses.Roster.Tree;

/// <summary>The parts of the thorny whirlwind that Oldroot raises down the middle of the field.</summary>
public static class Gale
{
    /// <summary>
    /// TreeBoss passes this to the alert too, so the marked lane is as wide as the drawn one.
    /// </summary>
    public const float Width = 2;

    private const float Height = 16;
    private const float CoilSpacing = 0.55f;
    private const int Order = DrawOrder.Boss - 50;

    /// <summary>The whirlwind itself, hidden. It kills the ship and lets its shots through.</summary>
    public static Node DeadZone(Node field, TreeRig rig)
    {
        var zone = field.Child("Gale");
        zone.Hide();
        // The deadly box is 1.8 wide inside a picture 2 wide, so a ship that only grazes the edge
        // survives.
        Zone.Box(Width - 0.2f, Height).AddTo(zone, Layer.Hazard);

        var funnel = zone.Child("Funnel");
        funnel.Add(new Picture { Sprite = rig.Sprite("gale"), Size = new Vector2(Width, Height), Order = Order });

        // Each coil sinks to where the next one began, so the loop has no seam.
        var whirl = new Clip("whirl", seconds: 0.15f);
        // Runs from 8 down to just above -8, which makes 30 coils, the lowest at -7.95.
        for (var y = Height / 2; y > -Height / 2; y -= CoilSpacing)
        {
            var coil = funnel.Child("Coil", 0, y);
            coil.Add(new Picture { Sprite = rig.Sprite("coil"), Order = Order, Color = Color.White.WithAlpha(0.8f) });
            // The moves are offsets from the coil's own place, while tilt and girth are taken at
            // absolute heights. The coil at 8 therefore ends at 7.45 with the tilt and girth that
            // the next coil started with.
            whirl.Move(coil, Ease.Linear, (0, 0, 0), (whirl.Seconds, 0, -CoilSpacing))
                .Rotate(coil, (0, Tilt(y)), (whirl.Seconds, Tilt(y - CoilSpacing)))
                .Scale(coil, Ease.Linear, (0, Girth(y)), (whirl.Seconds, Girth(y - CoilSpacing)));
        }

        var rise = new Clip("rise", seconds: 0.1f).Fade(funnel, (0, 0.4f), (0.1f, 1));
        // The rise plays once, in 0.1 seconds, and then gives way to the looping whirl by its
        // name.
        zone.Add(new Animator()).StartWith(rise, then: whirl.Name).Add(whirl, loop: true);
        return zone;

        static float Tilt(float y) => 14 * MathF.Sin(1.3f * y);

        // Stays between 0.68 and 1.02, so a coil never shrinks to nothing or flips over.
        static float Girth(float y) => 0.85f + 0.17f * MathF.Sin(2.1f * y);
    }

    /// <summary>A column of throbbing signs.</summary>
    public static Particles Warning(Node field, TreeRig rig)
    {
        // The lower two signs are children of the top one, 2.2 and 4.4 below it, because the
        // caller gets only the top one to play and stop.
        var top = AddSign(field, y: 0);
        AddSign(top.Node, y: -2.2f);
        AddSign(top.Node, y: -4.4f);
        return top;

        Particles AddSign(Node parent, float y) => parent.Child("Sign", 0, y).Add(new Particles
        {
            Sprite = rig.Sprite("sign"),
            Additive = false,
            Order = Order - 1,
            Loop = true,
            Burst = 1,
            Rate = 3,
            Lifetime = 0.33f,
            Size = 0.7f,
            Growth = 1.25f,
            FadeOut = 0.4f,
        });
    }

    /// <summary>Leaves that stream down the lane.</summary>
    public static Particles Wind(Node field, TreeRig rig) => field.Child("Wind").Add(new Particles
    {
        Sprite = rig.Sprite("leaf"),
        Additive = false,
        Order = Order + 1,
        Loop = true,
        Rate = 90,
        Area = new Vector2(Width - 0.4f, Height),
        Direction = (-94, -86),
        Speed = (5, 9),
        Lifetime = (0.5f, 0.9f),
        Size = (0.16f, 0.3f),
        Spin = (-700, 700),
        FadeIn = 0.2f,
    });
}
