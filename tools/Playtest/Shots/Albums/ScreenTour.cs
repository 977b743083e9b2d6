namespace Ringfall.Playtest.Shots.Albums;

/// <summary>A walk through the screens with a camera, which keeps count of those that it has photographed.</summary>
internal sealed class ScreenTour(Photographer camera, Action? save = null, string? developerScene = null) : IDisposable
{
    private const double SettlingSeconds = 1.2;

    /// <summary>It has run no frame yet, so that the boot picture can be taken.</summary>
    public GameDriver Game { get; } =
        GameDriver.Boot(camera.Setup with { Save = save, DeveloperScene = developerScene });

    /// <summary>The <see cref="Sights"/> that are in a picture.</summary>
    public HashSet<string> Seen { get; } = [];

    public void Snap(string name, double after = SettlingSeconds)
    {
        Game.Wait(after);
        camera.Snap(name);
        Seen.UnionWith(Sights.InView());
    }

    /// <summary>Presses a button, and photographs what comes of it.</summary>
    public void Visit(string button, string name, double after = SettlingSeconds)
    {
        Game.Press(button);
        Snap(name, after);
    }

    public void Strip(string name, double secondsApart) => camera.Strip(name, () => Game.Wait(secondsApart));

    public void Dispose() => Game.Dispose();

    public static void WreckTheShip() => GameManager.Instance.player1.TakeDamage(damage: 1000);

    /// <summary>Ends the game in progress as if its boss had fallen.</summary>
    public static void Win(int score, int gold, int seconds)
    {
        var play = GameManager.Instance;
        (play.score, play.coin, play.timePlay, play.gameResult) = (score, gold, seconds, GAME_RESULT.VICTORY);
        WeaponManager.Instance.DeactivateAllWeapons();
        play.player1.MakeSafeForGood();
        play.GameOver();
    }
}
