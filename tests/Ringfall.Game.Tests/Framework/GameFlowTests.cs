/*
 * Plays missions from start to result and checks the rules that join phases, score, gold, saved
 * progress and popups. Tests either let a pilot fly the whole mission or jump ahead by raising
 * events on the bus, setting the phase or damaging a target directly. Mission and Bus lead to the
 * running game's managers, while PlayerData and Prefs show what was kept. MeetTheBoss and Win
 * bring a game to its last phase and through it.
 */
using Ringfall.Playtest.Verbs;

namespace Ringfall.Game.Tests.Framework;

public sealed class GameFlowTests
{
    /// <summary>
    /// Looked up at each use, so after a restart it gives the current instance and not one held
    /// from before.
    /// </summary>
    private static GameManager Mission => GameManager.Instance;

    private static GameEventManager Bus => GameEventManager.Instance;

    [Fact]
    public void A_new_player_wins_the_first_mission_and_finds_the_progress_next_time()
    {
        using var game = GameDriver.InMission(0);
        List<GAME_PHASE> phases = [];
        Bus.GamePhaseChanged += phases.Add;

        Assert.True(Flight.Play(game).Won);
        // Enum.GetValues sorts by value, so the flight must enter every phase but the lowest, once
        // each and in rising order.
        Assert.Equal(Enum.GetValues<GAME_PHASE>()[1..], phases);
        // Read before the restart, while the manager still belongs to the mission that was won.
        var earned = Mission.coin + Mission.bonusCoin;
        game.Restart();

        Assert.Equal((1, earned), (PlayerData.Instance.currentMission, PlayerData.Instance.gold));
    }

    [Fact]
    public void The_same_seed_gives_the_same_game_in_any_culture_and_at_either_graphics_setting()
    {
        var reference = Play("en-US", graphic: 1, seed: 5);

        Assert.All(["de-DE", "tr-TR", "th-TH"], culture => Assert.Equal(reference, Play(culture, graphic: 1, seed: 5)));
        Assert.Equal(reference, Play("en-US", graphic: 0, seed: 5));
        // Shows that the hash reacts to the game at all; a constant hash would pass the
        // comparisons above.
        Assert.NotEqual(reference, Play("en-US", graphic: 1, seed: 6));

        static string Play(string culture, int graphic, int seed)
        {
            // Opened before the launch and, as the first using, closed last, so boot, flight and
            // hash all run in the chosen culture.
            using var scope = new CultureScope(culture);
            var setup = new GameSetup { Seed = seed, Save = () => Prefs.SetInt("graphic", graphic) };
            using var game = GameDriver.InMission(0, setup: setup);
            Flight.Play(game);
            return MissionVerb.HashOfGame();
        }
    }

    [Fact]
    public void One_large_score_ends_one_wave_and_none_ends_a_formation()
    {
        using var game = GameDriver.InMission(0);

        // The whole objective in one score moves the game on by one phase; the further point must
        // then leave it in FORM1.
        Bus.OnPlayerGetScore(Mission.player1, CampaignManager.campaign.objective);
        Bus.OnPlayerGetScore(Mission.player1, 1);

        Assert.Equal(GAME_PHASE.FORM1, Mission.phase);
    }

    [Theory]
    [InlineData(true, GAME_RESULT.VICTORY, 3)]
    [InlineData(false, GAME_RESULT.GREAT, 2)]
    public void When_the_boss_falls_just_after_the_ship_the_game_ends_once(
        bool reviveIsDue, GAME_RESULT result, int nextMission)
    {
        using var game = GameDriver.InMission(2);
        var boss = MeetTheBoss(game);
        var ends = 0;
        Bus.GameEnd += () => ends++;
        // A revive already used means the ship's death is final, so the result is GREAT and the
        // campaign stays at 2. With one still due, the boss's fall wins and moves it to 3.
        Mission.isRevived = !reviveIsDue;

        Mission.player1.TakeDamage(1000);
        game.Wait(0.5);
        boss.TakeDamage(float.MaxValue);
        // Long enough for a second ending or a late revive popup to show itself.
        game.Wait(10);

        Assert.Equal((result, 1, nextMission), (Mission.gameResult, ends, PlayerData.Instance.currentMission));
        Assert.NotNull(GameDriver.Popup<GameOverPopup>());
        Assert.Null(GameDriver.Popup<RevivePopup>());
    }

    [Fact]
    public void Winning_a_mission_again_neither_advances_the_campaign_nor_uses_up_the_next_introduction()
    {
        using var game = GameDriver.InMission(2);
        Win(game);
        // Remembers what the first win stored, so that the replay can be shown to leave it alone.
        var introduced = Prefs.GetInt(Const.LAST_MISSION, -1);

        game.Press("Retry");
        game.WaitForPlay();
        Win(game);

        Assert.Equal((3, introduced), (PlayerData.Instance.currentMission, Prefs.GetInt(Const.LAST_MISSION, -1)));
    }

    [Fact]
    public void The_score_is_paid_in_gold_which_stops_at_the_largest_number()
    {
        // Only 5 below the largest int, so the bonus of 12 * 300 = 3600 would overflow if it were
        // simply added.
        var rich = new GameSetup { Save = () => Prefs.SetInt(Const.GOLD, int.MaxValue - 5) };
        using var game = GameDriver.InMission(2, setup: rich);
        Mission.score = CampaignManager.campaign.objective;

        Mission.GameOver();

        Assert.Equal((12 * 300, int.MaxValue), (Mission.bonusCoin, Prefs.GetInt(Const.GOLD, 0)));
    }

    [Fact]
    public void A_kill_or_a_formations_end_after_the_game_over_changes_nothing()
    {
        using var game = GameDriver.InMission(2);
        Mission.score = 40;
        Mission.GameOver();

        // Both calls arrive after the game over: the 5 points must not raise the score of 40, and
        // the phase must not leave NONE.
        Bus.OnPlayerGetScore(Mission.player1, 5);
        Mission.NextPhase();

        Assert.Equal((40, GAME_PHASE.NONE), (Mission.score, Mission.phase));
    }

    [Fact]
    public void Losing_the_focus_pauses_play_and_the_back_key_resumes_it()
    {
        using var game = GameDriver.InMission(0);

        game.App.Input.SetFocus(false);
        game.Wait(3);
        Assert.Equal((GAME_STATE.PAUSE, 0), (Mission.state, Mission.timePlay));

        game.Back();
        // The play time counts whole seconds, so 1.5 seconds of play read as 1.
        game.Wait(1.5);
        Assert.Equal((GAME_STATE.PLAY, 1), (Mission.state, Mission.timePlay));
    }

    [Fact]
    public void A_blast_hurts_what_is_in_reach_once_and_the_bosses_fall_clears_the_field_for_nothing()
    {
        using var game = GameDriver.InMission(0);
        // The blast is centred on (-1, 3): one circle is 1 away and the other 3.5. A size of 5
        // must miss the second, so it is not a radius.
        var (near, far) = (Place(new Vector2(-2, 3)), Place(new Vector2(2.5f, 3)));
        game.Step();

        EffectManager.Instance.Explode(new Vector2(-1, 3), size: 5, damage: 10);
        // The blast has many frames to hit the same circle again, yet only 10 of 100 hit points
        // may go.
        game.Wait(0.5);
        Assert.Equal((90, 100), (near.hp, far.hp));

        var score = Mission.score;
        Bus.OnBossDefeated();
        Assert.Equal((true, true, score), (near.isDead, far.isDead, Mission.score));

        static Circle Place(Vector2 position)
        {
            var circle = CircleManager.Instance.PopCircle(CircleType.BOMB, 1, position);
            circle.Init(100, CircleOrbit.D, 0, true, true, true);
            return circle;
        }
    }

    private static Damageable MeetTheBoss(GameDriver game)
    {
        var isHittable = false;
        // Subscribed before the phase is set, so that the event cannot pass unheard.
        Bus.BossFinishAppear += () => isHittable = true;
        Mission.player1.MakeSafeForGood();
        Mission.phase = GAME_PHASE.BOSS;
        game.WaitUntil(() => isHittable, "the boss");
        return CircleSpawner.Instance.boss!;
    }

    private static void Win(GameDriver game)
    {
        MeetTheBoss(game).TakeDamage(float.MaxValue);
        // The phase returns to NONE when the game is over, which marks the win as handled.
        game.WaitUntil(() => Mission.phase == GAME_PHASE.NONE, "the result");
    }
}
