namespace Ringfall.Game.UI.Kit;

/// <summary>The glitter around a reward.</summary>
public static class Celebration
{
    /// <summary>A fountain of coins that goes off whenever it is played.</summary>
    public static Particles AddCoinBurst(this Node parent)
    {
        var coins = parent.Child("Coins").Add(new Particles
        {
            Sprite = Surfaces.Icon("coin"),
            Additive = false,
            InRealTime = true,
            FollowsNode = true,
            Burst = 18,
            Lifetime = (0.7f, 1.1f),
            Direction = (50, 130),
            Speed = (220, 480),
            Acceleration = new Vector2(0, -1000),
            Size = (16, 28),
            Spin = (-300, 300),
            FadeOut = 0.3f,
        });
        var sparks = coins.Node.Child("Sparks").Add(Twinkles());
        (sparks.Burst, sparks.Speed, sparks.Drag) = (14, (150, 420), 4);
        return coins;
    }

    /// <summary>Rays that turn, and stars that come and go, behind a prize of about half this size.</summary>
    public static void AddGlory(this Node parent, float size, Color color)
    {
        parent.AddLight("halo", size, color, strength: 0.45f);
        parent.AddLight("rays", size, color, strength: 0.3f).Node.Spinning(secondsPerTurn: -24);
        var stars = parent.Child("Stars").Add(Twinkles());
        (stars.Rate, stars.Radius, stars.Speed) = (9, (size * 0.25f, size * 0.38f), 14);
        stars.Loop = stars.PlaysWhenShown = stars.Prewarm = true;
    }

    private static Particles Twinkles() => new()
    {
        Sprite = Assets.Sprite("progress/rewards/twinkle"),
        Color = Theme.Gold,
        InRealTime = true,
        FollowsNode = true,
        Lifetime = (0.6f, 1.1f),
        Size = (10, 24),
        FadeIn = 0.25f,
    };
}
