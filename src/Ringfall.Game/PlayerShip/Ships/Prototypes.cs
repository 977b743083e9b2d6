using Ringfall.Game.PlayerShip.Guns;

namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>
/// The guns that no ship in the shop carries. Each is flown on a borrowed hull, in a developer scene of its own.
/// </summary>
public static class Prototypes
{
    /// <summary>High enough for a gun to show its nature.</summary>
    private const int StartingLevel = 30;

    public static IReadOnlyList<DeveloperScene> Scenes { get; } =
    [
        Scene("commander", hull: SHIP_TYPE.ROCKET, GunTemplates.Commander),
        Scene("tornado", hull: SHIP_TYPE.SWALLOW, GunTemplates.Tornado),
        Scene("sine-wave", hull: SHIP_TYPE.PINCER, GunTemplates.SineWave),
    ];

    private static DeveloperScene Scene(
        string name, SHIP_TYPE hull, Func<Player, Node, ShipGun> gun) => new(name, root =>
    {
        // It stands in for the selected ship until the program ends, so that a retry flies it again.
        var design = ShipCatalogue.Designs[hull] with { Gun = gun };
        Stage.Catalogue.Replace(
            Const.SHIP + (int)PlayerData.Instance.selectedShip, () => ShipTemplate.BuildForPlay(design).Node);
        DeveloperScene.BuildMission(root, mission: 0);
        root.Child("Head start").Add(new HeadStart());
    });

    private sealed class HeadStart : Script
    {
        protected override void OnFirstFrame() =>
            GameEventManager.Instance.GameStart += static () => GameManager.Instance.player1.health = StartingLevel;
    }
}
