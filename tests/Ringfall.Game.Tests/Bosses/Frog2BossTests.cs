using Ringfall.Game.Bosses.Roster.Frog2;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Game.Tests.Bosses;

public sealed class Frog2BossTests
{
    [Fact]
    public void A_thrown_fist_is_deadly_only_where_a_warning_has_stood_for_half_a_second()
    {
        using var fight = new BossFight(bossId: 17, new GameSetup()).Spar();
        var script = fight.Boss.Node.Get<Frog2Boss>()!;
        Fist[] fists = [script.taytrai, script.tayphai];
        var warnings = new List<Collider>();
        var shownAt = new Dictionary<Collider, double>();
        var (slams, punches) = (0, 0);

        fight.Game.BeforeFrame += () =>
        {
            Colliders.Collect(1 << Layer.Warning, warnings);
            shownAt = warnings.ToDictionary(area => area, area => shownAt.GetValueOrDefault(area, Clock.Now));
            foreach (var fist in fists.Where(fist => fist.knuckles.Enabled))
            {
                var place = fist.Node.Position;
                if (fist.IsSlamming)
                {
                    slams++;
                    Assert.Contains(shownAt, lane => Clock.Now - lane.Value >= 0.5 && Covers(lane.Key.Shape, place));
                }
                else if (fist.IsPunching)
                {
                    punches++;
                    var offMark = Vector2.Distance(place, script.warning!.Position);
                    Assert.InRange(offMark, 0, PunchMarker.Radius - Fist.Radius);
                }
            }
        };
        fight.Game.Wait(90);

        Assert.True(slams > 0 && punches > 0);

        static bool Covers(Shape lane, Vector2 fist) =>
            MathF.Abs(lane.Centre.X - fist.X) + Fist.Radius <= lane.Bounds.Size.X / 2;
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1.2f, false)]
    public void The_punches_land_where_the_ship_was_when_it_was_marked(float sidestep, bool isHit)
    {
        using var fight = new BossFight(bossId: 17, new GameSetup());
        var script = fight.Boss.Node.Get<Frog2Boss>()!;
        var ship = GameManager.Instance.player1;
        fight.Game.WaitUntil(() => fight.Boss.HasAppeared, "the entrance");
        fight.Boss.AniAttack1();
        fight.Game.WaitUntil(() => script.isWarning, "the marker");

        ship.Node.Position += new Vector2(sidestep, 0);
        fight.Game.Wait(1.6f);

        Assert.Equal(isHit, ship.health == 0);
    }
}
