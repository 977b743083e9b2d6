namespace Ringfall.Game.UI.Popups;

/// <summary>
/// Tells the player, the first time in a run that the save cannot be written, that their progress is not being kept
/// and what stands in the way. Play goes on, and the save is tried again.
/// </summary>
public sealed class SaveTroubleNotice : Script
{
    /// <summary>About as many letters of a path as a line of the notice holds.</summary>
    private const int LineLength = 34;

    /// <summary>What stands in the way of saving, until the player has been told.</summary>
    private string? trouble;

    public static Node Build()
    {
        var node = new Node("Save trouble");
        node.Add(new Lasting());
        return node.Add(new SaveTroubleNotice()).Node;
    }

    protected override void OnCreate() => Prefs.Store.FirstFailure += Hear;

    protected override void OnDestroyed() => Prefs.Store.FirstFailure -= Hear;

    protected override void OnFrame()
    {
        if (trouble is null || !IsGoodMoment())
        {
            return;
        }

        // A notice of its own, so that a prompt asked for while it is up comes over it instead of taking it over.
        var notice = QELPlugins.PopupManager.CreateNewInstance<NotifyPopup>()!;
        notice.Show(
            "NOT SAVED",
            $"Your progress is not being kept: {InLines(trouble)}",
            "OK",
            notice.Hide,
            "",
            NoCallback: null);
        trouble = null;
    }

    /// <summary>The reason in words that wrap, and the path that it ends with on lines of its own.</summary>
    public static string InLines(string reason)
    {
        for (var at = reason.IndexOf(' '); at >= 0; at = reason.IndexOf(' ', at + 1))
        {
            if (Path.IsPathFullyQualified(reason.AsSpan(at + 1)))
            {
                return $"{reason[..at]}\n{Broken(reason[(at + 1)..])}";
            }
        }

        return reason;
    }

    /// <summary>A path in lines that break after its separators, since it has no spaces to break at.</summary>
    public static string Broken(string path)
    {
        var lines = new List<string> { "" };
        var parts = path.Split(Path.DirectorySeparatorChar);
        for (var i = 0; i < parts.Length; i++)
        {
            var piece = i == 0 ? parts[i] : Path.DirectorySeparatorChar + parts[i];
            if (lines[^1].Length > 0 && lines[^1].Length + piece.Length > LineLength)
            {
                lines.Add("");
            }

            lines[^1] += piece;
        }

        return string.Join('\n', lines);
    }

    private void Hear(string reason) => trouble = reason;

    /// <summary>
    /// Not before the first screen, nor over another popup, whose question it would hide, nor anywhere in a game: from
    /// the count-down through a revive offer to the way out of the result, it would be in the way. It waits for the
    /// next menu.
    /// </summary>
    private static bool IsGoodMoment() =>
        Stage.Scene.Name != BootScene.Name && !QELPlugins.PopupManager.Instance.HasPopup
        && GameManager.Instance is not { IsAlive: true } && !IsLaunching;

    /// <summary>Home's second between Play and the mission's intro, which would carry a notice into the game.</summary>
    private static bool IsLaunching =>
        Stage.Scene.Name == Const.SCENE_HOME && HomeManager.Instance.launchGuard.IsShown;
}
