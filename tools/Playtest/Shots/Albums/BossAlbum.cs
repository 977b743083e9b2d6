/*
 * Builds the albums for bosses: one gallery of the roster, one fight for each boss, and the module
 * boss's demonstration scene. A fight is first rehearsed without pictures, to learn the frames at
 * which the boss arrives, rests and attacks. It is then fought again from the start for each take,
 * and once more for the death, stepping to the recorded frames. This works only while the
 * rehearsal and the replays share the same setup and seed, which is why they all go through Spar.
 */
using Ringfall.Game.Bosses.Roster;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Playtest.Shots.Albums;

/// <summary>A sheet of the whole roster, and an album for each boss that follows one fight from start to end.</summary>
internal static class BossAlbum
{
    private const double SecondsToFindCalm = 40;

    /// <summary>Seconds from the moment that an attack first bites.</summary>
    private static readonly (string Name, double Seconds)[] AttackMoments =
        [("wind-up", -0.3), ("strike", 0.12), ("after", 1.25)];

    /// <summary>
    /// Gaps between pictures, not times from the kill: the pictures fall 0.25, 0.65, 1.05 and 1.35
    /// seconds after it.
    /// </summary>
    private static readonly double[] DeathMoments = [0.25, 0.4, 0.4, 0.3];

    /// <summary>
    /// The module boss is appended because the roster's own list lacks it; that also keeps it out
    /// of the gallery, which reads BossRoster.All alone.
    /// </summary>
    public static IEnumerable<Album> All => BossRoster.All.Append(BossRoster.ModuleBoss)
        .Select(boss => new Album($"boss-{boss.Id:00}-{boss.Name}", camera => ShootFight(camera, boss.Id)))
        .Prepend(new Album("bosses", ShootRoster))
        .Append(new Album("scene-module-boss", ShootDemonstration));

    private static void ShootRoster(Photographer camera) => camera.Gallery("roster", across: 360, Sittings(camera));

    /// <summary>Each boss at rest, alone under the sky that it is first met in.</summary>
    private static IEnumerable<string> Sittings(Photographer camera)
    {
        foreach (var boss in BossRoster.All)
        {
            // The iterator pauses at the yield with this range still open, and disposes of it when
            // the next caption is asked for. The picture must therefore be taken between the two.
            using var range = new FiringRange(GameDriver.InMission(boss.Id, setup: Setup(camera)));
            range.Ship.Node.Hide();
            Stage.Spawn(Const.IMG_BOSS + boss.Name);
            range.Game.Wait(4.5);
            yield return $"{boss.Id}  {DataManager.bossInfo[boss.Id].Text("name")}";
        }
    }

    private static void ShootDemonstration(Photographer camera)
    {
        using var game = GameDriver.Launch(Setup(camera) with { DeveloperScene = "module-boss" });
        game.Wait(2.6);
        camera.Strip("entrance", () => game.Wait(0.45), moments: 5);
        game.Wait(0.5);
        camera.Snap("first-phase");
        game.Press("NextPhase");
        camera.Strip("change", () => game.Wait(0.65), moments: 5);
        camera.Snap("second-phase");
    }

    private static void ShootFight(Photographer camera, int id)
    {
        // The module boss gets no portrait, as only the others go through the introduction.
        if (id != BossRoster.ModuleBoss.Id)
        {
            ShootIntroduction(camera, id);
        }

        var (takes, calmFrame) = Rehearse(camera, id);
        foreach (var take in takes)
        {
            using var fight = Spar(camera, id);
            foreach (var (name, frame) in take)
            {
                // Frames are absolute, so the step is what remains from the current one: at frame
                // 500, a moment at 620 steps 120. The moments of a take must therefore be in
                // rising order.
                fight.Game.Step((int)(frame - Clock.Frame));
                camera.Snap(name);
            }
        }

        ShootDeath(camera, id, calmFrame);
    }

    private static void ShootDeath(Photographer camera, int id, long frame)
    {
        using var fight = Spar(camera, id);
        // Starts the death from the calm frame, so that no attack clutters the pictures more than
        // it must.
        fight.Game.Step((int)(frame - Clock.Frame));
        fight.WaitUntilHittable();
        fight.KillBoss();
        foreach (var (index, seconds) in DeathMoments.Index())
        {
            fight.Game.Wait(seconds);
            camera.Snap($"death-{index + 1}");
        }

        // Some deaths are scenes of their own.
        for (var index = DeathMoments.Length; index < 10 && !IsGoneWithin(fight, seconds: 1.2); index++)
        {
            camera.Snap($"death-{index + 1}");
        }
    }

    /// <summary>
    /// A wind-up can only be caught by someone who knows what is coming; the same seed gives the same fight.
    /// Attacks overlap, so each is a take of its own.
    /// </summary>
    private static (List<Moment[]> Takes, long CalmFrame) Rehearse(Photographer camera, int id)
    {
        using var fight = Spar(camera, id);
        var start = Clock.Frame;
        fight.Game.WaitUntil(() => fight.Appearances > 0, "the boss's entrance", seconds: 30);
        var arrival = Clock.Frame;

        // Hooked up only after the entrance, so the calm frame cannot fall before the boss has
        // arrived. It goes on looking for 40 seconds after the last attack has been seen.
        var calm = new CalmestMoment(fight);
        fight.Game.BeforeFrame += calm.Look;
        fight.Game.WaitUntil(() => !fight.Watch.Unseen.Any(), "every attack", seconds: 600);
        fight.Game.Wait(SecondsToFindCalm);

        Moment[] opening =
        [
            new("entrance-1", (long)double.Lerp(start, arrival, 0.55)),
            new("entrance-2", (long)double.Lerp(start, arrival, 0.88)),
            new("idle", calm.Frame),
        ];
        // Yields a take of three moments for each attack, around the first frame recorded for it;
        // spaces in its name become hyphens.
        var attacks = fight.Watch.FirstFrames.Select(attack => Array.ConvertAll(AttackMoments, moment =>
            new Moment($"{attack.Key.Replace(' ', '-')}-{moment.Name}", attack.Value + Frames(moment.Seconds))));
        // The spread runs the lazy query here, before the rehearsed fight is disposed of.
        return ([opening, .. attacks], calm.Frame);
    }

    private static void ShootIntroduction(Photographer camera, int id)
    {
        using var game = GameDriver.Launch(Setup(camera) with { Save = () => TypicalSave.Write(id, SHIP_TYPE.STING) });
        game.CloseHomePopups();
        game.Press("Play");
        game.WaitUntil(() => GameDriver.Reachable("Continue") is not null, "the introduction");
        game.Wait(0.8);
        camera.Snap("portrait");
    }

    private static bool IsGoneWithin(BossFight fight, double seconds)
    {
        // Asking moves the game on by the full time, even if the boss dies early in it.
        fight.Game.Wait(seconds);
        return fight.Deaths > 0;
    }

    /// <summary>
    /// The cast drops the fraction: at 60 frames a second, 0.12 seconds is 7.2 frames and gives 7,
    /// and -0.3 gives -18.
    /// </summary>
    private static long Frames(double seconds) => (long)(seconds * Clock.FramesPerSecond);

    private static GameSetup Setup(Photographer camera) =>
        camera.Setup with { Save = TypicalSave.SkipTutorial };

    private static BossFight Spar(Photographer camera, int id) => new BossFight(id, Setup(camera)).Spar();

    private readonly record struct Moment(string Name, long Frame);
}
