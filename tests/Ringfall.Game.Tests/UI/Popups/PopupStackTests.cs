/*
 * Checks the order, dimming, queueing and callbacks of stacked popups in the developer scene made
 * for them. The constructor-time launch opens that scene for each test. BackToFront reads the
 * shown children of the popups' parent, so a name further right is drawn in front. Popups are
 * opened by scene buttons or directly through their Instance, and the tests then look at that
 * order, at the callbacks or at what can still be reached.
 */
using Ringfall.Game.UI.QELPlugins.Samples;

namespace Ringfall.Game.Tests.UI.Popups;

public sealed class PopupStackTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Launch(new GameSetup { DeveloperScene = "popups" });

    private static string[] BackToFront =>
        [.. QELPlugins.PopupManager.Instance.parent.Children.Where(node => node.IsShown).Select(node => node.Name)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_back_key_closes_popups_one_by_one_and_the_dimmer_follows_even_while_time_stands_still()
    {
        // With the clock's scale at 0, closing has to run on real time or the popups below would
        // never go.
        Clock.Scale = 0;
        game.Press("Win");
        InfoPopup.Instance.Show("", "", overlay: true);
        // The dimmer sits just behind the front popup and so covers the one below; when the front
        // one closes, it moves back behind the next.
        Assert.Equal(["WinPopup", "Dimmer", "InfoPopup"], BackToFront);

        game.Back();
        game.Wait(0.5);
        Assert.Equal(["Dimmer", "WinPopup"], BackToFront);
        Assert.Null(GameDriver.Reachable("Info"));

        game.Back();
        game.Wait(0.5);
        Assert.Empty(BackToFront);
        Assert.NotNull(GameDriver.Reachable("Info"));
    }

    [Fact]
    public void Showing_a_popup_again_brings_it_to_the_front_and_keeps_its_first_callback()
    {
        var calls = new List<string>();
        WinPopup.Instance.Show(overlay: true, () => calls.Add("first"));
        LosePopup.Instance.Show(overlay: true);
        // The popup is already open, so this call only raises it, and its callback is dropped:
        // "first" is called once and "second" not at all.
        WinPopup.Instance.Show(overlay: true, () => calls.Add("second"));
        game.Wait(1);

        Assert.Equal(["LosePopup", "Dimmer", "WinPopup"], BackToFront);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void A_popup_that_is_no_overlay_waits_for_the_others_to_close()
    {
        game.Press("Win");
        LosePopup.Instance.Show(overlay: true);
        // The two open popups close one after the other, each taking as long as the lose popup's
        // hide clip, and then the info popup's show clip runs. The callback comes at its end,
        // which is the moment measured.
        var wait = 2 * LosePopup.Instance.hideAnimationClip!.Seconds + InfoPopup.Instance.showAnimationClip!.Seconds;
        var (asked, shown) = (Clock.RealNow, 0.0);

        InfoPopup.Instance.Show(overlay: false, () => shown = Clock.RealNow);
        game.Wait(2);

        Assert.Equal(["Dimmer", "InfoPopup"], BackToFront);
        Assert.Equal(wait, shown - asked, tolerance: 2.5 * Clock.RealDelta);
    }

    [Fact]
    public void A_copy_of_ones_own_is_never_handed_to_another_caller()
    {
        // The button's popup is a copy of its own, so showing the shared Instance must add a
        // second popup and leave the first one's text alone.
        game.Press("Example");
        ExamplePopup.Instance.Show("Another's.");
        game.Wait(1);

        Assert.Equal(
            ["A copy of its own, each time.", "Another's."],
            QELPlugins.PopupManager.Instance.popupStacks.Reverse().OfType<ExamplePopup>().Select(popup => popup.content.Content));
    }

    [Fact]
    public void A_closing_popup_takes_no_second_click()
    {
        var answers = new List<bool>();
        QuestionPopup.Instance.Show("", "", overlay: true, answers.Add);
        game.Wait(1);
        // Taken while No can still be reached; once Yes starts the closing, only a tap by position
        // can try it.
        var no = GameDriver.Reachable("No")!.Node.Position;

        game.Press("Yes");
        game.Tap(no);

        Assert.Equal([true], answers);
    }
}
