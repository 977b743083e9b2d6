namespace Ringfall.Game.UI.Popups;

/// <summary>
/// Tells the player of trouble with the save: each time that saving begins to fail, at first or after it worked
/// again, that their progress is not being kept and what stands in the way, as play goes on and the save is tried
/// again; and when the save found was too damaged to use, that a new profile was started and where the damaged file is
/// kept.
/// </summary>
public sealed class SaveTroubleNotice : Script
{
    /// <summary>What the player has yet to be told, in the order that it came.</summary>
    private readonly Queue<(string Title, string Words)> untold = new();

    /// <summary>
    /// The notice last shown. The next waits until it has gone, not only closed, so that two never share the screen,
    /// even as one drops away.
    /// </summary>
    private NotifyPopup? shown;

    public static Node Build()
    {
        var node = new Node("Save trouble");
        node.Add(new Lasting());
        return node.Add(new SaveTroubleNotice()).Node;
    }

    /// <summary>What the player is told when the save cannot be written, for the reason that the store gives.</summary>
    public static (string Title, string Words) Unsaved(string reason) =>
        ("NOT SAVED", $"Your progress is not being kept: {InLines(reason)}");

    /// <summary>What the player is told when the save found was of no use, with where the damaged file now is.</summary>
    public static (string Title, string Words) Damaged(string copy) => (
        "SAVE DAMAGED",
        $"Your save was damaged, so a new profile was started.\nThe damaged save is kept as\n{Broken(copy)}");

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

    /// <summary>
    /// A path in lines as full as the notice holds, which break after its separators, since it has no spaces to break
    /// at. A name too long for a line of its own, such as that of some damaged save's copy, breaks after a dash or a
    /// dot in it, or else into even parts.
    /// </summary>
    public static string Broken(string path)
    {
        var lines = new List<string> { "" };
        var parts = path.Split(Path.DirectorySeparatorChar);
        for (var i = 0; i < parts.Length; i++)
        {
            var rest = i == 0 ? parts[i] : Path.DirectorySeparatorChar + parts[i];
            while (!FitsALine(lines[^1] + rest))
            {
                if (lines[^1].Length == 0)
                {
                    var cut = CutOf(rest);
                    (lines[^1], rest) = (rest[..cut], rest[cut..]);
                }

                lines.Add("");
            }

            lines[^1] += rest;
        }

        return string.Join('\n', lines);
    }

    protected override void OnCreate()
    {
        Prefs.Store.SavingFailed += HearOfFailure;
        Prefs.Store.DamagedSaveKept += HearOfDamage;
    }

    protected override void OnDestroyed()
    {
        Prefs.Store.SavingFailed -= HearOfFailure;
        Prefs.Store.DamagedSaveKept -= HearOfDamage;
    }

    protected override void OnFrame()
    {
        if (untold.Count == 0 || shown is { IsAlive: true } || !IsGoodMoment())
        {
            return;
        }

        // A notice of its own, so that a prompt asked for while it is up comes over it instead of taking it over.
        var notice = shown = QELPlugins.PopupManager.CreateNewInstance<NotifyPopup>()!;
        var (title, words) = untold.Dequeue();
        notice.Show(title, words, "OK", notice.Hide, "", NoCallback: null);
    }

    private void HearOfFailure(string reason) => Tell(Unsaved(reason));

    private void HearOfDamage(string copy) => Tell(Damaged(copy));

    /// <summary>A notice that waits to be shown already says what a second, the same, would.</summary>
    private void Tell((string Title, string Words) notice)
    {
        if (!untold.Contains(notice))
        {
            untold.Enqueue(notice);
        }
    }

    /// <summary>
    /// Where a name that no line holds is cut: after the last dash or dot that a line holds, or else into lines of
    /// even length, so that none is left with a letter or two.
    /// </summary>
    private static int CutOf(string name)
    {
        var full = 1;
        while (FitsALine(name[..(full + 1)]))
        {
            full++;
        }

        var mark = name.AsSpan(1, full - 1).LastIndexOfAny('-', '.');
        if (mark > 0)
        {
            return mark + 2;
        }

        var lines = (name.Length + full - 1) / full;
        return (name.Length + lines - 1) / lines;
    }

    private static bool FitsALine(string line) => Theme.Body.WidthOf(line) <= NotifyPopup.MessageWidth;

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
