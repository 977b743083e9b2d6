namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Every environment, in the first mission that is flown there, and once more where its tiles meet.</summary>
internal static class SkyAlbum
{
    public static void Shoot(Photographer camera)
    {
        foreach (var (environment, name) in Environments.Names.Index())
        {
            using var game = GameDriver.InMission(
                FirstMissionIn(environment), setup: camera.Setup with { Seed = camera.Setup.Seed + environment });
            using var pilot = new Autopilot(game);
            GameManager.Instance.player1.Protect(Protection.Armor);
            game.Wait(16);
            camera.Snap(name);

            // Half a round in one frame brings the joints to the middle of the screen.
            foreach (var layer in Stage.Find<BackgroundManager>()!.Node.FindAll<Animator>())
            {
                layer.Play("scroll");
                layer.Speed = layer.Current()!.Clip.Seconds / 2 * Clock.FramesPerSecond;
            }

            game.Step();
            camera.Snap(name + "-joint");
        }
    }

    private static int FirstMissionIn(int environment)
    {
        using var game = GameDriver.Launch();
        return Enumerable.Range(0, DataManager.bossInfo.Count).First(mission =>
        {
            PlayerData.Instance.currentMission = mission;
            CampaignManager.GetCurrentCampaign();
            return Environments.Current == environment;
        });
    }
}
