namespace Ringfall.Game.UI.Home;

/// <summary>Shows the selected ship on the home screen, with the health it will start a game with.</summary>
public sealed class ShipContainer : SceneSingleton<ShipContainer>
{
    /// <summary>The health at which a ship's colour reaches the end of the ramp.</summary>
    private const int TopHealth = 60;

    /// <summary>One for each <see cref="SHIP_TYPE"/>.</summary>
    public required Player[] ship;

    public Player? currentShip;

    /// <summary>The colour in which a ship starts a game.</summary>
    public static Color ColorOf(SHIP_TYPE type) => GameManager.GetColorByHP(StartingHealth(type), TopHealth);

    public static ShipContainer Build(float magnification)
    {
        var node = new Node(nameof(ShipContainer)) { Scale = new Vector2(magnification) };
        var ships = Enum.GetValues<SHIP_TYPE>().Where(type => type != SHIP_TYPE.NONE)
            .Select(type => node.Adopt(ShipCatalogue.BuildDisplayShip(type).Hidden()));
        return node.Add(new ShipContainer { ship = [.. ships] });
    }

    public void ShowShip(SHIP_TYPE type)
    {
        currentShip?.Node.Hide();
        currentShip = ship[(int)type];
        currentShip.Node.Show();
        currentShip.SetColor(ColorOf(type));
        currentShip.healthText.Content = Figures.Plain(StartingHealth(type));
        currentShip.Node.Scale = new Vector2(0.6f);
        currentShip.Node.ScaleTo(1, seconds: 0.3f).Eased(Ease.OutBack);
    }

    private static int StartingHealth(SHIP_TYPE type) => PlayerData.Instance.shipData[type].hpLv + 1;
}
