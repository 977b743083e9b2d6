namespace Ringfall.Game.Framework.Backdrop;

/// <summary>
/// What lies behind play and the menus. The speeds of its two animators are the layers' scroll rates.
/// </summary>
public sealed record Sky(Node Node, Animator FarLayer, Animator NearLayer)
{
    /// <summary>The share of the screen's height, from the bottom, over which the haze fades away.</summary>
    private const float HazeReach = 0.4f;

    /// <summary>Keeps the haze's edges off the screen while the camera shakes.</summary>
    private const float ShakeRoom = 0.5f;

    /// <summary>Always the first environment.</summary>
    public static Node BuildForMenu() => Build(followsMission: false).Node;

    public static Sky BuildForMission() => Build(followsMission: true);

    /// <summary>From the back to the front.</summary>
    private static Sky Build(bool followsMission)
    {
        var sky = new Node("Sky");
        sky.Add(new DrawGroup { Order = DrawOrder.Sky });
        var themes = Environments.LoadThemes();
        var view = Camera189.ViewForScreen.Grown(ShakeRoom);

        var far = AddLayer(sky, "Far", themes[0].bg1, secondsPerTile: 120);
        var haze = AddHaze(sky, view);
        var stars = sky.Child("Stars").Add(Stars(view));
        var planets = sky.Adopt(Planets.BuildShow());
        var clouds = sky.Child("Clouds", x: 0, y: 5).Add(Clouds(view));
        var near = AddLayer(sky, "Near", themes[0].bg2, secondsPerTile: 34);

        var weather = sky.Add(new EnvironmentManager
        {
            background = haze,
            cloud = clouds,
            star = stars,
            planets = [.. planets.FindAll<plannet>()],
            environments = Environments.Colours,
            Enabled = followsMission,
        });
        weather.Apply(Environments.Colours[0]);
        sky.Add(new BackgroundManager
        {
            themes = themes,
            bg1_1 = far.Lower,
            bg1_2 = far.Upper,
            bg2_1 = near.Lower,
            bg2_2 = near.Upper,
            Enabled = followsMission,
        });
        return new Sky(sky, far.Scroller, near.Scroller);
    }

    /// <summary>A tile is larger than the tallest screen and its shaking, so two always cover it.</summary>
    private static (Animator Scroller, Picture Lower, Picture Upper) AddLayer(
        Node sky, string name, Sprite tile, float secondsPerTile)
    {
        var layer = sky.Child(name);
        var height = tile.WorldSize.Y;
        var scroll =
            new Clip("scroll", secondsPerTile).Move(layer, Ease.Linear, (0, 0, 0), (secondsPerTile, 0, -height));
        return (
            layer.Add(new Animator()).StartWith(scroll, loop: true),
            layer.Child("Lower").Add(new Picture { Sprite = tile }),
            layer.Child("Upper", x: 0, y: height).Add(new Picture { Sprite = tile }));
    }

    private static Picture AddHaze(Node sky, Rect view)
    {
        var size = view.Size with { Y = view.Size.Y * HazeReach };
        return sky.Child("Haze", x: 0, y: view.Bottom + size.Y / 2)
            .Add(new Picture { Sprite = Assets.Sprite("sky/weather/haze"), Size = size, Additive = true });
    }

    private static Particles Stars(Rect view) => new()
    {
        Sprite = Assets.Sprite("sky/weather/star"),
        Area = view.Size,
        Rate = 16,
        Lifetime = (3, 7),
        Size = (0.05f, 0.14f),
        Direction = -90,
        Speed = (0.15f, 0.5f),
        FadeIn = 0.3f,
        FadeOut = 0.3f,
        Loop = true,
        Prewarm = true,
        PlaysWhenShown = true,
    };

    /// <summary>Only two or three at a time: each covers a fifth of the screen.</summary>
    private static Particles Clouds(Rect view) => new()
    {
        Sprite = Assets.Sprite("sky/weather/cloud"),
        Area = view.Size with { Y = 6 },
        Rate = 0.16f,
        Lifetime = (13, 17),
        Size = (4, 5.5f),
        Direction = (-96, -84),
        Speed = (0.6f, 0.9f),
        Spin = (-1.5f, 1.5f),
        FadeIn = 0.3f,
        FadeOut = 0.3f,
        Loop = true,
        Prewarm = true,
        PlaysWhenShown = true,
    };
}
