namespace Ringfall.Game.Bosses.Roster.D7;

/// <summary>What Argus drops: an eye with a number for a pupil, ringed with hooks and trailing bubbles.</summary>
public static class FallingEye
{
    public static SpecialObject Build(Color bubbles)
    {
        var eye = new SpecialTemplate("bosses/d7/eyeball", reach: 2)
            .Trim("bosses/d7/eyelashes")
            .Rocking(degrees: 35, seconds: 0.9f);
        eye.Root.Child("Wake").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/ring"),
            Color = bubbles.WithAlpha(0.7f),
            Order = -1,
            PlaysWhenShown = true,
            Loop = true,
            Rate = 30,
            Lifetime = (0.3f, 0.6f),
            Radius = (0, 0.4f),
            Size = (0.12f, 0.34f),
            Growth = 0.4f,
        });
        return eye.Body;
    }
}
