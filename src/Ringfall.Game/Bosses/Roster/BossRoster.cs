/*
 * Lists the bosses and enters two factories for each in the catalogue, one for the boss itself and
 * one for its portrait. Register goes through the list and then the module boss, which is held
 * apart from it. Nothing is built here: the catalogue receives the delegates uncalled.
 */
namespace Ringfall.Game.Bosses.Roster;

/// <summary>Every boss. The id is its row in the boss table, and the name that row's "bossImg".</summary>
public static class BossRoster
{
    /// <summary>
    /// The ids run from 0 to 22 in list order, so an entry's id is also its index. The number in a
    /// name is no guide to the id: "d5" is 0 and "d1" is 1. The next id, 23, is taken by
    /// ModuleBoss.
    /// </summary>
    public static IReadOnlyList<Entry> All { get; } =
    [
        new(Id: 0, "d5", D5.D5Template.Build, () => Portrait.Of(new D5.D5Rig())),
        new(Id: 1, "d1", D1.D1Template.Build, () => Portrait.Of(new D1.D1Rig())),
        new(Id: 2, "frog", Frog.FrogTemplate.Build, () => Portrait.Of(new Frog.FrogRig())),
        new(Id: 3, "bat", Bat.BatTemplate.Build, () => Portrait.Of(new Bat.BatRig())),
        new(Id: 4, "d4", D4.D4Template.Build, () => Portrait.Of(new D4.D4Rig())),
        new(Id: 5, "dragon", Dragon.DragonTemplate.Build, () => Portrait.Of(new Dragon.DragonRig())),
        new(Id: 6, "plane", Plane.PlaneTemplate.Build, () => Portrait.Of(new Plane.PlaneRig())),
        new(Id: 7, "sun", Sun.SunTemplate.Build, () => Portrait.Of(new Sun.SunRig())),
        new(Id: 8, "d2", D2.D2Template.Build, () => Portrait.Of(new D2.D2Rig())),
        new(Id: 9, "tree", Tree.TreeTemplate.Build, () => Portrait.Of(new Tree.TreeRig())),
        new(Id: 10, "spider", Spider.SpiderTemplate.Build, () => Portrait.Of(new Spider.SpiderRig())),
        new(Id: 11, "d6", D6.D6Template.Build, () => Portrait.Of(new D6.D6Rig())),
        new(Id: 12, "ice", Ice.IceTemplate.Build, () => Portrait.Of(new Ice.IceRig())),
        new(Id: 13, "dragon2", Dragon2.Dragon2Template.Build, () => Portrait.Of(new Dragon2.Dragon2Rig(), zoom: 1.12f)),
        new(Id: 14, "crab", Crab.CrabTemplate.Build, () => Portrait.Of(new Crab.CrabRig())),
        new(Id: 15, "d7", D7.D7Template.Build, () => Portrait.Of(new D7.D7Rig(), zoom: 1.05f)),
        new(Id: 16, "undead", Undead.UndeadTemplate.Build, () => Portrait.Of(new Undead.UndeadRig())),
        new(Id: 17, "frog2", Frog2.Frog2Template.Build, () => Portrait.Of(new Frog2.Frog2Rig())),
        new(Id: 18, "king", King.KingTemplate.Build, () => Portrait.Of(new King.KingRig())),
        new(Id: 19, "d3", D3.D3Template.Build, () => Portrait.Of(new D3.D3Rig(), zoom: 1.12f)),
        new(Id: 20, "spider2", Spider2.Spider2Template.Build, () => Portrait.Of(new Spider2.Spider2Rig())),
        new(Id: 21, "skull", Skull.SkullTemplate.Build, () => Portrait.Of(new Skull.SkullRig())),
        new(Id: 22, "queen", Queen.QueenTemplate.Build, () => Portrait.Of(new Queen.QueenRig())),
    ];

    /// <summary>Assembled from modules. No mission meets it, though the mission table could name it.</summary>
    public static Entry ModuleBoss { get; } =
        new(Id: 23, "module", Module.ModuleBossTemplate.Build, () => Portrait.Of(new Module.ModuleBossRig()));

    public static void Register(Catalogue catalogue)
    {
        // Append yields a longer sequence and leaves All as it was, so code that goes through All
        // does not meet the module boss.
        foreach (var boss in All.Append(ModuleBoss))
        {
            // The boss is keyed by id and the portrait by name. The bat is found under Const.BOSS
            // followed by 3, and its portrait under Const.IMG_BOSS followed by "bat", so a changed
            // id or name changes just the one key.
            catalogue.Add(Const.BOSS + boss.Id, boss.Template);
            catalogue.Add(Const.IMG_BOSS + boss.Name, boss.Portrait);
        }
    }

    /// <summary>
    /// Each call of Portrait makes a fresh rig, apart from the one that Template builds for the
    /// fight.
    /// </summary>
    public sealed record Entry(int Id, string Name, Func<Node> Template, Func<Node> Portrait);
}
