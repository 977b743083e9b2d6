/*
 * Flies every mission in a single launched game, so memory that one mission fails to give back
 * shows up in the readings of the next. The handler on BeforeFrame draws and tracks the peak while
 * the loop waits inside Win or for a scene. Each pass starts a mission, wins it, takes both
 * readings and only then returns to Home, so the lists hold one entry per mission.
 */
using Ringfall.Playtest.Bench;

namespace Ringfall.Playtest.Verbs;

/// <summary>
/// Plays the campaign in one sitting, from Home and back each time, drawing as it goes, and reads the resident memory
/// and the live heap after each mission. The ship is armoured and fights are cut short, so that every boss is met.
/// </summary>
internal static class MemoryVerb
{
    private const int FramesPerPicture = 30;
    private const double WaveSeconds = 30;
    private const double DuelSeconds = 15;

    public static object Run(Arguments arguments)
    {
        // Zero or a negative number still plays one mission.
        var missions = Math.Max(arguments.Int("--missions", fallback: 50), 1);
        using var viewer = new Viewer();
        using var game = GameDriver.Launch(new GameSetup { Seed = arguments.Seed, Save = SkipPrompts });
        var peak = 0;
        game.BeforeFrame += () =>
        {
            if (Clock.Frame % FramesPerPicture == 0)
            {
                viewer.Draw();
                peak = Math.Max(peak, ResidentMiB());
            }
        };

        List<int> residentMiB = [];
        List<long> heapKiB = [];
        HashSet<int> bosses = [], skies = [], begun = [];
        while (residentMiB.Count < missions)
        {
            // Add returns true only the first time an id is met, so a mission that is played again
            // brings no new booster.
            game.StartMission(introducesBooster: begun.Add(CampaignManager.campaign.id) && GameDriver.BringsNewBooster);
            bosses.Add(CampaignManager.campaign.bossID);
            skies.Add(Environments.Current);
            Win(game);
            residentMiB.Add(ResidentMiB());
            // Counts what survived the latest blocking full collection, not garbage made since;
            // the shift by 10 turns bytes into KiB.
            heapKiB.Add(GC.GetGCMemoryInfo(GCKind.FullBlocking).PromotedBytes >> 10);
            game.Press("Home");
            game.WaitForScene(Const.SCENE_HOME);
        }

        return new { missions, bosses = bosses.Count, skies = skies.Count, peakMiB = peak, residentMiB, heapKiB };
    }

    private static int ResidentMiB() => (int)(Environment.WorkingSet >> 20);

    private static void SkipPrompts()
    {
        TypicalSave.SkipTutorial();
        Prefs.SetInt(Const.RATE_ASK, int.MaxValue);
    }

    private static void Win(GameDriver game)
    {
        using var pilot = new Autopilot(game);
        var mission = GameManager.Instance;
        mission.player1.Protect(Protection.Armor);
        game.Wait(WaveSeconds);

        mission.phase = GAME_PHASE.BOSS;
        CircleSpawner.Instance.isEarlyGame = false;
        var boss = Stage.Find<BaseBoss>()!;
        game.Wait(DuelSeconds);
        game.WaitUntil(Strike, "the boss's fall", seconds: 60);

        bool Strike()
        {
            // Runs at each poll of the wait and deals the full hit points again, until the phase
            // shows that the fight is over.
            boss.TakeDamage((float)boss.maxHp);
            return mission.phase == GAME_PHASE.NONE;
        }
    }
}
