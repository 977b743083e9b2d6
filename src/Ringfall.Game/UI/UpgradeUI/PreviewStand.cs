namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>
/// The rings that the preview stands in. Ship and shots are in the world, so the stand keeps to the gap that the
/// screen's layout leaves for it.
/// </summary>
public sealed class PreviewStand : ShipPanel
{
    /// <summary>The gap, on the canvas.</summary>
    public required Node berth;

    /// <summary>Holds the ships.</summary>
    public required Node pivot;

    /// <summary>They take the colour of the ship.</summary>
    public required Picture[] lights;

    private SHIP_TYPE standing = SHIP_TYPE.NONE;

    public static PreviewStand AddTo(Node world, Node berth, float magnification)
    {
        var stand = world.Child("Stand");
        stand.Scale = new Vector2(magnification);
        Picture[] lights = [AddLight("halo", size: 3.2f), AddLight("orbit", size: 2.2f), AddLight("dial", size: 1.95f)];
        lights[1].Node.Spinning(secondsPerTurn: -18);
        lights[2].Node.Spinning(secondsPerTurn: 60);
        return stand.Add(new PreviewStand { berth = berth, pivot = stand.Child("Pivot"), lights = lights });

        Picture AddLight(string decor, float size) => stand.Child(decor).Add(new Picture
        {
            Sprite = Assets.Sprite("ui/decor/" + decor),
            Size = new Vector2(size),
            Order = DrawOrder.Alert,
            Additive = true,
        });
    }

    protected override void OnFirstFrame()
    {
        // The gun fires in this very frame, before the canvas would lay itself out.
        berth.FindAbove<Canvas>()!.LayOut();
        OnLateFrame();
    }

    protected override void OnLateFrame() => Node.Position = Camera.ToWorld(berth.Position);

    protected override void HandleOnViewShip(ShipUpgradeData s)
    {
        foreach (var light in lights)
        {
            light.Color = Manager.displayedShip!.myRender.Color.WithAlpha(0.4f);
        }

        if (standing != Manager.currentShip)
        {
            standing = Manager.currentShip;
            pivot.KillTweens();
            (pivot.Opacity, pivot.LocalPosition) = (0, new Vector2(0, -0.5f));
            pivot.FadeTo(1, seconds: 0.2f);
            pivot.MoveYTo(0, seconds: 0.35f, local: true).Eased(Ease.OutBack);
        }
    }
}
