/*
 * Starts boss 16 on a 432 by 960 screen and checks that its rain reaches above the view.
 */
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class UndeadTests
{
    [Fact]
    public void The_rain_begins_above_even_the_tallest_screen()
    {
        var setup = new GameSetup { Save = TypicalSave.SkipTutorial, ScreenSize = (432, 960) };
        using var fight = new BossFight(bossId: 16, setup).Spar();
        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Contains("rain"), "the rain", seconds: 300);

        var drops = ColliderRef.Instance.DamageableRef.Values.OfType<Circle>()
            .Where(circle => circle.Node.IsActive && circle.orbit == CircleOrbit.D);
        // Max throws on an empty sequence, so at least one drop must be falling.
        Assert.True(drops.Max(drop => drop.Node.Position.Y) > Camera189.gameView.Top);
    }
}
