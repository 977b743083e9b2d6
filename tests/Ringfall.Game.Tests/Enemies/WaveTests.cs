/*
 * Checks what a mission sends and when: its queue of special objects, formations, purses, the hit
 * points it draws and the coins it drops. Each test opens its own game, some with ordinary waves
 * called off so that counts are not disturbed. Waits are often tied to timePlay, the mission's own
 * clock in seconds.
 */
using Ringfall.Playtest.Waves;

namespace Ringfall.Game.Tests.Enemies;

public sealed class WaveTests
{
    [Theory]
    [InlineData(0, "")]
    [InlineData(17, "16 17 16 17 egg 17 16 17 16 egg 16 17 16 17 egg")]
    public void A_mission_queues_its_new_object_in_turns_with_the_last_one(int mission, string expected)
    {
        using var game = GameDriver.InMission(mission);
        var queued = CircleSpawner.Instance.rdSpecObjs.Select(spo => spo.myRender.Sprite.Name.Split('/')[^1]);

        // The numbers stand for the sprites named here. The middle run of four starts with the
        // other object, and an egg closes each run.
        Assert.Equal(expected.Replace("16", "saw").Replace("17", "citadel"), string.Join(' ', queued));
    }

    [Fact]
    public void A_formation_holds_back_circles_and_special_objects_until_its_last_member_dies()
    {
        using var game = Unarmed(mission: 1);
        var waves = CircleSpawner.Instance;
        game.WaitUntil(() => GameManager.Instance.timePlay == 9, "the ninth second");
        // Called off before the formation starts, so nothing but its members is on the field.
        FiringRange.CallOffWaves();
        var formation = FiringRange.BeginFormation("1");
        game.WaitUntil(() => formation.members.All(member => member.wasInScene), "the whole formation");

        Assert.Empty(FiringRange.Active<Circle>());
        Assert.Equal(15, waves.rdSpecObjs.Count);

        // Works on a copy, because a death may change the list of members.
        formation.members.ToList().ForEach(member => member.TakeDamage(1000));
        // No frame has passed since the kills, so the last death itself must move the phase on.
        Assert.Equal(GAME_PHASE.PHASE2, GameManager.Instance.phase);
        Assert.NotEmpty(FiringRange.Active<Coin>());
        game.Wait(2.1);
        // The queue stood at 15 while the formation lived, and loses its first object only now.
        Assert.Equal(14, waves.rdSpecObjs.Count);
    }

    [Fact]
    public void A_formation_that_ends_after_the_game_leaves_the_phase_alone()
    {
        using var game = FiringRange.OpenUnarmed();
        var formation = FiringRange.BeginFormation("0");
        // The game ends while the formation is under way, so its end must not set the phase again.
        GameManager.Instance.phase = GAME_PHASE.NONE;
        game.WaitUntil(() => !formation.IsAlive, "the formation to pass");

        Assert.Equal(GAME_PHASE.NONE, GameManager.Instance.phase);
    }

    [Theory]
    [InlineData(2, 0)]
    [InlineData(3, 1)]
    public void Ten_minutes_of_play_earn_a_purse_at_the_eleventh_second(int mission, int purses)
    {
        using var game = Unarmed(mission);
        // In seconds, so already past the 600 of ten minutes. The outcome then depends on the
        // mission alone.
        CircleSpawner.Instance.timeplayontoday = 700;
        game.WaitUntil(() => GameManager.Instance.timePlay == 10, "the tenth second");
        Assert.Empty(FiringRange.Active<GoldDrop>());
        game.Wait(2.5);

        Assert.Equal((purses, purses), (FiringRange.Active<GoldDrop>().Count, GlobalEventManager.Instance.section));
    }

    [Fact]
    public void Hit_points_are_drawn_only_from_bands_that_have_a_chance()
    {
        using var game = FiringRange.OpenUnarmed();
        var waves = CircleSpawner.Instance;
        (waves.h1Chance, waves.h5Chance) = (60, 60);
        // Enough draws to meet both ends of the range and to judge the shares.
        var drawn = Enumerable.Range(0, 5000).Select(_ => waves.GetRandomHP()).ToList();

        Assert.Equal((1, waves.maxHP), (drawn.Min(), drawn.Max()));
        Assert.DoesNotContain(drawn, hp => hp > waves.h1 && hp < waves.h4);
        // The two chances add up to 120, yet the first band keeps its full 60 percent, about 3000
        // of 5000.
        Assert.InRange(drawn.Count(hp => hp <= waves.h1), 2850, 3150);
    }

    [Fact]
    public void The_magnet_brings_in_every_coin_and_a_diamond_is_worth_ten()
    {
        using var game = GameDriver.InMission(0);
        FiringRange.CallOffWaves();
        var (manager, worth) = (GameManager.Instance, 0);
        Remains.DropCoins(manager.player1.Node.Position + new Vector2(0, 0.5f), count: 200);
        // Counted before any coin is picked up. Gold counts as 1 and a diamond as 10.
        var thrown = FiringRange.Active<Coin>().Sum(coin => coin.isGold ? 1 : 10);
        GameEventManager.Instance.PlayerGetCoin += (_, coin) => worth += coin.isGold ? 1 : 10;
        game.Wait(2);

        // With 200 coins, 209 means one diamond. Each further one adds 9, so 400 allows at most
        // 22.
        Assert.InRange(thrown, 209, 400);
        Assert.Equal((thrown, thrown * manager.goldPerCoin), (worth, manager.coin));
    }

    [Fact]
    public void Every_formation_ends_by_itself_and_leaves_a_way_through()
    {
        using var game = FiringRange.OpenUnarmed();
        // The trials share one game, so each formation starts on the field the last one left.
        Assert.All(FiringRange.Formations, id => FormationTrial.Run(game, id));
    }

    /// <summary>
    /// The ship can neither die nor shoot, so a chosen mission runs on undisturbed.
    /// </summary>
    private static GameDriver Unarmed(int mission)
    {
        var game = GameDriver.InMission(mission);
        GameManager.Instance.player1.MakeSafeForGood();
        WeaponManager.Instance.DeactivateAllWeapons();
        return game;
    }
}
