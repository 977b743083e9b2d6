/*
 * Builds the revive popup's nodes and wires its two buttons. Both buttons share one slot and start
 * hidden, and the Offer routine later shows one of them. The click handlers are attached last,
 * because they are methods of the popup that Finish returns.
 */
namespace Ringfall.Game.UI.Popups;

public sealed partial class RevivePopup
{
    private const float RingSize = 180;
    private const float ButtonWidth = 320;
    private const float ButtonHeight = 72;

    public static RevivePopup Build()
    {
        var frame = new PopupFrame(nameof(RevivePopup), "CONTINUE?");
        var clock = frame.Content.AddBox("Clock", RingSize, RingSize + Theme.Gap);
        clock.AddLight("halo", size: 280, Theme.Accent, strength: 0.22f);
        clock.AddPiece("ring", RingSize, RingSize, Theme.Slate);
        // Lies over the slate ring of the same size, so that the slate comes into view as Offer
        // empties this one to 0 over ten seconds.
        var countDown = clock.AddPiece("ring", RingSize, RingSize, Theme.Accent);
        countDown.FillStyle = FillStyle.Radial;
        var ship = clock.AddIcon("ship", size: 124, Theme.Accent);
        ship.Node.Bobbing(height: 4);

        frame.Content.AddLabel("Get back into the fight where you fell", Theme.Body, Theme.ContentWidth);
        var well = frame.Content.AddWell("Progress", Theme.ContentWidth, height: 64);

        // Which of the two buttons comes is only known later; the panel must not jump when it does.
        var slot = frame.Content.AddBox("Offer", Theme.ContentWidth, ButtonHeight + Theme.Gap);
        var free = slot.AddButton("FreeRevive", "FREE REVIVE", Theme.Primary, ButtonWidth, ButtonHeight, "health");
        free.Node.Pulsing(scale: 1.1f, ease: Ease.Linear).Hide();
        free.Node.AddAnimator().StartWith(new Clip("enter", seconds: 0.2f).Fade(free.Node, (0, 0), (0.2f, 1)));
        var paid = slot.AddButton("Revive", "REVIVE NOW", Theme.Reward, ButtonWidth, ButtonHeight, "video");
        paid.Node.PoppingIn().Hide();

        // Track, ship and ring are handed over as fields because Show and Offer fill them from the
        // state of the run.
        var popup = frame.Finish(new RevivePopup
        {
            progress = MissionTrack.AddTo(well, width: 400),
            ship = ship,
            reviveNow = paid.Caption().Node.Parent!.Pulsing(scale: 1.2f),
            reviveBtn = paid,
            freeReviveBtn = free,
            countDown = countDown,
        });
        free.OnClick(popup.FreeRevive);
        paid.OnClick(popup.Revive);
        return popup;
    }
}
