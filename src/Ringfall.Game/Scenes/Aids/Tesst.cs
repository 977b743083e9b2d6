/*
 * Builds a small scene with a camera, a sky, a gold mark and a ship, and glides the ship to the
 * mark when space is struck. BuildScene passes the ship's node to the script as tmp, and OnFrame
 * then looks for the key in each frame.
 */
namespace Ringfall.Game.Scenes.Aids;

/// <summary>The tween test: the space key sends a ship gliding to a mark, and the screen log says so.</summary>
public sealed class Tesst : Script
{
    private const float Seconds = 2;

    private static readonly Vector2 Start = new(-2, -3);
    private static readonly Vector2 Goal = new(3, 3);

    /// <summary>What is moved.</summary>
    public required Node tmp;

    public static void BuildScene(Node root)
    {
        root.Adopt(PlayField.BuildCamera());
        root.Adopt(Sky.BuildForMenu());
        root.Child("Mark", Goal).Add(new Picture
        {
            Sprite = Surfaces.Icon("target"),
            Size = new Vector2(0.62f),
            Color = Theme.Gold,
        });
        var ship = root.Child("Ship", Start);
        ship.Add(new Picture
        {
            Sprite = ShipDataManager.Instance.shipData[SHIP_TYPE.STING].sprite,
            Size = new Vector2(0.62f),
            Color = Theme.Accent,
        });
        root.Child(nameof(Tesst)).Add(new Tesst { tmp = ship });
        // Both of OnFrame's messages go through this logger.
        ScreenLogger.Instance.enableLog = true;

        var screen = root.Adopt(Layout.NewScreen("Screen"));
        var caption = screen.AddColumn("Caption").At(Anchor.Bottom, 0, 2 * Theme.Margin);
        caption.AddLabel("TWEEN TEST", Theme.Title);
        caption.AddLabel("Press Space to glide to the mark", Theme.Body);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasStruck(Key.Space))
        {
            ScreenLogger.Instance.LogMessage("Gliding", clearScreen: true, error: false);
            // The message waits for the tween to end, two seconds later. Nothing returns the ship
            // to Start, so a press after arrival has no distance left to cover.
            tmp.MoveTo(Goal, Seconds).Then(() => ScreenLogger.Instance.LogMessage("Arrived"));
        }
    }
}
