/*
 * Builds the tutorial overlay and hands its parts to a TutorialPopup. The nesting keeps the
 * movements apart: the popup places the pointer and turns the hand, "swipe" moves the sway node
 * between them, and "tap" moves the glove inside the hand. Merging two of these nodes would make
 * one movement overwrite another.
 */
namespace Ringfall.Game.UI.Tutorial;

/// <summary>The hand with its two movements: tapping, and swiping to and fro.</summary>
public static class TutorialTemplate
{
    private const float SwipeReach = 120;

    public static Node Build()
    {
        var overlay = new Node("Tutorial");

        // Large enough to cover the screen from beside any part of it.
        var shade = overlay.AddPiece("solid", 3 * Screen.Size.X, 3 * Screen.Size.Y, Theme.Dimmer);
        shade.Node.Get<Box>()!.BlocksPointer = true;
        // Run in reverse, a fade to 0 becomes a fade in. The shade has its own because PointAt
        // moves it out of the overlay, whose opacity then no longer reaches it.
        shade.Node.FadeTo(0, seconds: 0.3f).Reversed().InRealTime();
        overlay.FadeTo(0, seconds: 0.5f).Reversed().Eased(Ease.InQuad).InRealTime();

        var pointer = overlay.Child("Pointer");
        // A child of the pointer and not of the sway, so the track stays still while the hand
        // swings along it.
        var track = AddPart(pointer, "swipe-track", Theme.Accent);
        var sway = pointer.Child("Sway");
        var ripple = AddPart(sway, "ripple", Theme.Accent);
        var hand = sway.Child("Turn");
        var glove = AddPart(hand, "hand", Theme.Bright);

        var bubble = overlay.AddRow("Hint", Theme.WideGap, height: 52).Backed("pill");
        bubble.AddSpace(1);
        var hint = bubble.AddLabel("", Theme.Value);
        bubble.AddSpace(1);

        // The glove moves along the hand's own x axis, so the tap follows whichever way the hand
        // is turned: pointing down, it starts 20 above the target and arrives at 0.35 seconds,
        // just as the ripple spreads.
        var tap = new Clip("tap", seconds: 1.1f)
            .Fade(track, (0, 0))
            .Move(glove, (0, -20, 0), (0.35f, 0, 0), (0.5f, 0, 0), (1.1f, -20, 0))
            .Scale(ripple, Ease.OutQuad, (0.33f, 0.2f), (1, 1.3f))
            .Fade(ripple, (0.32f, 0), (0.36f, 1), (1, 0));
        // The last key of each movement equals its first, so the loop has no jump.
        var swipe = new Clip("swipe", seconds: 2)
            .Move(sway, (0, -SwipeReach, 0), (1, SwipeReach, 0), (2, -SwipeReach, 0))
            .Rotate(sway, (0, 10), (1, -10), (2, 10))
            .Scale(ripple, (0, 0.55f));
        overlay.Add(new TutorialPopup
        {
            background = shade,
            pointer = pointer,
            hand = hand,
            hint = hint,
            myAnim = overlay.AddAnimator().Add(swipe, loop: true).StartWith(tap, loop: true),
        });
        return overlay;
    }

    private static Node AddPart(Node parent, string picture, Color tint) => parent.Child(picture)
        .Add(new Image { Sprite = Assets.Sprite("progress/rewards/" + picture), Color = tint }).Node;
}
