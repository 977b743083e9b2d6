/*
 * Checks the score figure and the booster timers during a mission. The field initialiser starts a
 * game for each test, since xUnit builds a new instance every time, and Dispose ends it. The tests
 * raise events on GameEventManager and then read the display's own objects.
 */
namespace Ringfall.Game.Tests.UI.HeadsUp;

public sealed class HudTests : IDisposable
{
    private readonly GameDriver game = GameDriver.InMission(0);

    private static Player Ship => GameManager.Instance.player1;

    private static int Timers => Stage.Root.FindAll<BonusStatusItem>().Count(item => item.IsLive);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The four scores add up to the total: 1 + 2 + 3 + 99,993 = 99,999. One point more switches
    /// the figure to its short form.
    /// </summary>
    [Theory]
    [InlineData(99_999, "99999")]
    [InlineData(100_000, "100K")]
    public void Quick_scores_count_up_to_the_total_and_leave_the_figure_at_its_size(int total, string shown)
    {
        foreach (var points in new[] { 1, 2, 3, total - 6 })
        {
            GameEventManager.Instance.OnPlayerGetScore(Ship, points);
            // Three frames are too few for a count-up to settle, so the next score lands on a
            // moving figure.
            game.Step(3);
        }

        game.Wait(0.4);

        Assert.Equal(shown, GameUIManager.Instance.score.Content);
        Assert.Equal(1, GameUIManager.Instance.score.Node.Scale.X, tolerance: 1e-3);
    }

    [Fact]
    public void A_booster_has_one_timer_which_a_second_pick_up_restarts_and_death_clears()
    {
        // Keeps the ship alive through the waits, because a death would clear the timers too
        // early.
        Ship.Protect(Protection.Victory);
        var seconds = WeaponManager.GetBonusDuration(WeaponManager.BonusTypeToWeaponType(NewBooster.Magnet));
        var bar = Stage.Find<BonusStatusBar>()!;
        Collect(NewBooster.Bomb);
        Assert.Equal(0, Timers);

        Collect(NewBooster.Magnet);
        game.Wait(seconds / 2);
        Collect(NewBooster.Magnet);
        game.Wait(seconds * 0.75);
        // Three quarters of the time after the second pick-up leaves 0.25. Without the restart,
        // 0.5 + 0.75 would already have run out the timer.
        Assert.Equal(0.25, bar.activeItem[NewBooster.Magnet].cooldown.Fill, tolerance: 0.02);

        Collect(NewBooster.PointX2);
        GameEventManager.Instance.OnPlayerDead();
        Assert.Equal(0, Timers);
        // As many different items in the pool as the bar has children means that none was lost.
        Assert.Equal(bar.Node.Children.Count, bar.pool.Distinct().Count());

        static void Collect(NewBooster booster) => GameEventManager.Instance.OnPlayerGetBonus(Ship, booster);
    }
}
