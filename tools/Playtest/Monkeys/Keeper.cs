namespace Ringfall.Playtest.Monkeys;

/// <summary>Watches the monkey's game for what must never happen, and notes the screens it sees.</summary>
internal sealed class Keeper
{
    /// <summary>The count-down after a revive is the longest that play stands still with no popup up.</summary>
    private const double LongestFreeze = 4;
    private const double LongestWayHome = 60;
    private const int FramesPerGlance = 20;

    /// <summary>Longer than anything that has been set going on Home takes to show.</summary>
    private const double SettlingSeconds = 1.5;

    /// <summary>The buttons that lead toward Home, the most direct first.</summary>
    private static readonly string[] WaysOut = ["Home", "Continue", "Close", "Back", "Pause"];

    private readonly GameDriver game;
    private readonly ISet<string> screens;
    private long frames;
    private int frozenFrames;
    private (string Scene, QELPlugins.BasePopup? Popup) lastFrame;

    public Keeper(GameDriver game, ISet<string> screens)
    {
        (this.game, this.screens) = (game, screens);
        game.BeforeFrame += Watch;
    }

    public double SecondsWatched => (double)frames / Clock.FramesPerSecond;

    public string Whereabouts =>
        string.Join(" < ", Popups.Select(popup => popup.GetType().Name).Append(game.SceneName));

    private static IReadOnlyCollection<QELPlugins.BasePopup> Popups =>
        QELPlugins.PopupManager.Preload()?.popupStacks ?? (IReadOnlyCollection<QELPlugins.BasePopup>)[];

    private static (int, int, int) Fortune =>
        (PlayerData.Instance.gold, PlayerData.Instance.rank, PlayerData.Instance.currentMission);

    private bool IsHome =>
        game.SceneName == Const.SCENE_HOME && Clock.Scale == 1 && GameDriver.Reachable("Play") is not null;

    /// <summary>Quits at any moment and launches again. Nothing earned or spent may be lost.</summary>
    public void Restart()
    {
        if (game.App.FatalError is { } reason)
        {
            throw new StuckException(reason);
        }

        var before = Fortune;
        game.Restart();
        if (Fortune != before)
        {
            throw new InvalidOperationException($"A restart turned gold, rank and mission from {before} to {Fortune}.");
        }
    }

    /// <summary>Does what a sensible player would to get back to a Home screen that works.</summary>
    public void LeadHome()
    {
        var deadline = SecondsWatched + LongestWayHome;
        for (game.Wait(SettlingSeconds); !IsHome; game.Wait(SettlingSeconds))
        {
            if (SecondsWatched > deadline)
            {
                throw new StuckException($"There is no way home from {Whereabouts}.");
            }

            TakeAStepHome();
        }
    }

    private void TakeAStepHome()
    {
        if (WaysOut.Select(GameDriver.Reachable).FirstOrDefault(button => button is not null) is { } wayOut)
        {
            game.Tap(wayOut.Node.Position);
        }
        else if (Popups.Count == 0 && Stage.Find<TutorialPopup>() is not null)
        {
            game.Tap(Vector2.Zero);
        }
        else
        {
            game.Back();
        }
    }

    private void Watch()
    {
        frames++;
        if (game.SceneName is "" or BootScene.Name)
        {
            return;
        }

        if (frames % FramesPerGlance == 0)
        {
            screens.UnionWith(Sights.InView());
        }

        var rearmost = Popups.LastOrDefault();
        if (game.SceneName != lastFrame.Scene && rearmost is not (null or LoadingPopup) && rearmost == lastFrame.Popup)
        {
            throw new InvalidOperationException($"A popup has outlived its scene: {Whereabouts}.");
        }

        lastFrame = (game.SceneName, rearmost);
        frozenFrames = Clock.Scale == 0 && Popups.Count == 0 ? frozenFrames + 1 : 0;
        if (frozenFrames > LongestFreeze * Clock.FramesPerSecond)
        {
            throw new StuckException($"Time stands still in {Whereabouts}, with no popup to close.");
        }

        if (PlayerData.Instance.gold < 0)
        {
            throw new InvalidOperationException($"The player has {PlayerData.Instance.gold} gold.");
        }
    }
}
