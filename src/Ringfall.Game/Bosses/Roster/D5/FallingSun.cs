/*
 * Builds one falling sun for the thrower in D5Template, tinted with the rig's accent.
 */
namespace Ringfall.Game.Bosses.Roster.D5;

/// <summary>What Vesper brings down: a numbered sun in a turning corona, trailing fire.</summary>
public static class FallingSun
{
    public static SpecialObject Build(Color flame)
    {
        var sun = new SpecialTemplate("bosses/d5/sun", reach: 2)
            .Trim("bosses/d5/corona")
            .Spinning(secondsPerTurn: 2.5f);
        // The tail plays as soon as it is shown, so nobody has to start it. At 36 particles a
        // second that live 0.3 to 0.5 seconds, some 11 to 18 burn at once.
        sun.Root.Child("Tail").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/glow"),
            Color = flame.WithAlpha(0.55f),
            Order = -1,
            PlaysWhenShown = true,
            Loop = true,
            Rate = 36,
            Lifetime = (0.3f, 0.5f),
            Radius = (0, 0.3f),
            Size = (0.8f, 1.3f),
            Growth = 0.2f,
        });
        return sun.Body;
    }
}
