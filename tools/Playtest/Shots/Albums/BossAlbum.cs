using Ringfall.Game.Bosses.Roster;
using Ringfall.Playtest.Bosses;

namespace Ringfall.Playtest.Shots.Albums;

/// <summary>A sheet of the whole roster, and an album for each boss that follows one fight from start to end.</summary>
internal static class BossAlbum
{
    /// <summary>Seconds from the moment that an attack first bites.</summary>
    private static readonly (string Name, double Seconds)[] AttackMoments =
        [("wind-up", -0.3), ("strike", 0.12), ("after", 1.25)];

    private static readonly double[] DeathMoments = [0.25, 0.4, 0.4, 0.3];

    public static IEnumerable<Album> All => BossRoster.All.Append(BossRoster.ModuleBoss)
        .Select(boss => new Album($"boss-{boss.Id:00}-{boss.Name}", camera => ShootFight(camera, boss.Id)))
        .Prepend(new Album("bosses", ShootRoster))
        .Append(new Album("scene-module-boss", ShootDemonstration));

    private static void ShootRoster(Photographer camera) => camera.Gallery("roster", across: 380, Sittings(camera));

    /// <summary>Each boss at rest, alone under the sky that it is first met in.</summary>
    private static IEnumerable<string> Sittings(Photographer camera)
    {
        foreach (var boss in BossRoster.All)
        {
            using var range = new FiringRange(GameDriver.InMission(boss.Id, setup: Setup(camera)));
            range.Ship.Node.Hide();
            Stage.Spawn(Const.IMG_BOSS + boss.Name);
            range.Game.Wait(4);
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
        if (id != BossRoster.ModuleBoss.Id)
        {
            ShootIntroduction(camera, id);
        }

        var moments = Rehearse(camera, id);
        using var fight = Spar(camera, id);
        foreach (var (name, frame) in moments.OrderBy(moment => moment.Frame))
        {
            fight.Game.Step((int)(frame - Clock.Frame));
            camera.Snap(name);
        }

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
    /// </summary>
    private static List<(string Name, long Frame)> Rehearse(Photographer camera, int id)
    {
        using var fight = Spar(camera, id);
        var start = Clock.Frame;
        fight.Game.WaitUntil(() => fight.Appearances > 0, "the boss's entrance", seconds: 30);
        List<(string, long)> moments =
        [
            ("entrance-1", (long)double.Lerp(start, Clock.Frame, 0.55)),
            ("entrance-2", (long)double.Lerp(start, Clock.Frame, 0.88)),
        ];

        var calm = new CalmestMoment(fight.Body);
        fight.Game.BeforeFrame += calm.Look;
        fight.Game.WaitUntil(() => !fight.Watch.Unseen.Any(), "every attack", seconds: 600);
        fight.Game.Wait(5);
        moments.Add(("idle", calm.Frame));
        foreach (var (attack, frame) in fight.Watch.FirstFrames)
        {
            moments.AddRange(AttackMoments.Select(
                moment => ($"{attack.Replace(' ', '-')}-{moment.Name}", frame + Frames(moment.Seconds))));
        }

        return moments;
    }

    private static void ShootIntroduction(Photographer camera, int id)
    {
        using var game = GameDriver.Launch(Setup(camera) with { Save = () => TypicalSave.Write(id, SHIP_TYPE.STING) });
        for (game.Step(); QELPlugins.PopupManager.Instance.HasPopup; game.Wait(1))
        {
            game.Back();
        }

        game.Press("Play");
        game.WaitUntil(() => GameDriver.Reachable("Continue") is not null, "the introduction");
        game.Wait(0.8);
        camera.Snap("portrait");
    }

    private static bool IsGoneWithin(BossFight fight, double seconds)
    {
        fight.Game.Wait(seconds);
        return fight.Deaths > 0;
    }

    private static long Frames(double seconds) => (long)(seconds * Clock.FramesPerSecond);

    private static GameSetup Setup(Photographer camera) =>
        new() { Seed = camera.Seed, ScreenSize = camera.ScreenSize, Save = TypicalSave.SkipTutorial };

    private static BossFight Spar(Photographer camera, int id) => new BossFight(id, Setup(camera)).Spar();
}
