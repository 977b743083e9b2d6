namespace Ringfall.Game.Framework.Tables;

/// <summary>Holds the description of every ship for the whole run.</summary>
public sealed class ShipDataManager : Script
{
    /// <summary>The ships, in the order of the ship table's rows.</summary>
    public required List<ShipData> data;

    /// <summary>Empty until <see cref="ReadData"/>.</summary>
    public Dictionary<SHIP_TYPE, ShipData> shipData = [];

    public static ShipDataManager Instance { get; private set; } = null!;

    public static Node Build()
    {
        var ships = Enum.GetValues<SHIP_TYPE>().Where(type => type != SHIP_TYPE.NONE).Select(type => new ShipData
        {
            type = type,
            sprite = Assets.Sprite($"ships/{type.ToString().ToLowerInvariant()}/hull"),
        });
        return new Node(nameof(ShipDataManager)).Add(new ShipDataManager { data = [.. ships] }).Node;
    }

    /// <exception cref="TableException">The ship table is malformed.</exception>
    public void ReadData()
    {
        var rows = CSVReader.ReadStringData(DataManager.ship, TableNames.Ship);
        TableException.ThrowIfShort(rows, data.Count, TableNames.Ship, "name");
        foreach (var (ship, row) in data.Zip(rows))
        {
            ship.Read(row);
        }

        shipData = data.ToDictionary(ship => ship.type);
    }

    protected override void OnCreate()
    {
        if (Instance is { IsAlive: true })
        {
            Node.Destroy();
            return;
        }

        Instance = this;
    }
}
