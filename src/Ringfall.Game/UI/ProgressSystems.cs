namespace Ringfall.Game.UI;

/// <summary>What the scenes must hold for the daily quest and the tutorial.</summary>
public static class ProgressSystems
{
    /// <summary>For the boot scene; it stays for the whole run.</summary>
    public static Node BuildPersistent()
    {
        var keeper = new Node("Daily quest");
        keeper.Add(new Lasting());
        return keeper.Add(new DailyQuestManager()).Node;
    }

    public static Node BuildForGame()
    {
        var systems = new Node("Progress");
        systems.Child("Daily items").Add(new DailyItemManager());
        systems.Add(new TutorialManager());
        return systems;
    }
}
