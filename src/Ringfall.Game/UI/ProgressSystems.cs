namespace Ringfall.Game.UI;

/// <summary>What the scenes must hold for the daily quest and the tutorial.</summary>
public static class ProgressSystems
{
    /// <summary>For the boot scene; it stays for the whole run.</summary>
    public static Node BuildPersistent() => new Node("Daily quest").Add(new DailyQuestManager()).Node;

    public static Node BuildForGame()
    {
        var systems = new Node("Progress");
        systems.Child("Daily items").Add(new DailyItemManager());
        systems.Add(new TutorialManager());
        return systems;
    }
}
