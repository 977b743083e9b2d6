namespace Ringfall.Game.Bosses.Roster;

/// <summary>Every boss. The id is its row in the boss table, and the name that row's "bossImg".</summary>
public static class BossRoster
{
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(Id: 0, "d5", D5.D5Template.Build, () => Portrait.Of(new D5.D5Rig())),
    ];

    public static void Register(Catalogue catalogue)
    {
        foreach (var boss in All)
        {
            catalogue.Add(Const.BOSS + boss.Id, boss.Template);
            catalogue.Add(Const.IMG_BOSS + boss.Name, boss.Portrait);
        }
    }

    public sealed record Entry(int Id, string Name, Func<Node> Template, Func<Node> Portrait);
}
