namespace Ringfall.Game.Framework.Profile;

/// <summary>The player's profile, loaded on first use. Nothing is saved until someone asks.</summary>
public sealed class PlayerData : Singleton<PlayerData>
{
    public readonly SortedDictionary<SHIP_TYPE, ShipUpgradeData> shipData = [];

    public SHIP_TYPE selectedShip;

    /// <summary>The ship lent for a test flight. Not saved.</summary>
    public SHIP_TYPE selectedTryShip;

    /// <summary>The id of the next mission of the campaign.</summary>
    public int currentMission;

    /// <summary>The mission of a test flight. Not saved.</summary>
    public int tryMission;

    public int bestScore;

    /// <summary>How many games have been lost on the current mission.</summary>
    public int retryTimes;

    private int _gold;
    private int _rank;

    public PlayerData()
    {
        selectedShip = (SHIP_TYPE)Prefs.GetInt(Const.SELECTED_SHIP, fallback: 0, min: 0, max: (int)Const.LAST_SHIP);
        _gold = LoadCount(Const.GOLD);
        _rank = LoadCount(Const.RANK);
        currentMission = Math.Min(LoadCount(Const.MISSION), CampaignManager.maxLevel);
        retryTimes = LoadCount(Const.RETRY);
        bestScore = LoadCount(Const.BEST_SCORE);
        for (var ship = SHIP_TYPE.STING; ship < SHIP_TYPE.NONE; ship++)
        {
            shipData[ship] = ShipUpgradeData.From(Prefs.GetRecord(ship.ToString()));
        }

        shipData[SHIP_TYPE.STING].unlocked = true;
        if (!shipData[selectedShip].unlocked)
        {
            // Only a damaged or edited file can name a ship that was never unlocked; flying it would hand the
            // player that ship for nothing. It goes the way of a number that names no ship at all.
            Prefs.Discard(Const.SELECTED_SHIP, $"{selectedShip} is locked");
            selectedShip = SHIP_TYPE.STING;
        }
    }

    public delegate void GoldEvent(int value);

    /// <summary>Raised whenever <see cref="gold"/> is set, even to the value it had.</summary>
    public event GoldEvent? OnGoldChange;

    /// <summary>Raised whenever <see cref="rank"/> is set.</summary>
    public event GoldEvent? OnRankChange;

    public int gold
    {
        get => _gold;
        set
        {
            _gold = value;
            OnGoldChange?.Invoke(value);
        }
    }

    public int rank
    {
        get => _rank;
        set
        {
            _rank = value;
            OnRankChange?.Invoke(value);
        }
    }

    /// <summary>
    /// Pays a reward. Gold stops at the largest integer, where plain addition would turn it negative.
    /// </summary>
    public void AddGold(long amount) => gold = int.CreateSaturating(_gold + amount);

    public void SaveAllData()
    {
        Prefs.SetInt(Const.SELECTED_SHIP, (int)selectedShip);
        Prefs.SetInt(Const.GOLD, gold);
        Prefs.SetInt(Const.RANK, rank);
        Prefs.SetInt(Const.MISSION, currentMission);
        Prefs.SetInt(Const.RETRY, retryTimes);
        Prefs.SetInt(Const.BEST_SCORE, bestScore);
        foreach (var ship in shipData.Keys)
        {
            SaveShipData(ship);
        }
    }

    public void SaveShipData(SHIP_TYPE ship) => Prefs.SetRecord(ship.ToString(), shipData[ship].ToRecord());

    /// <summary>The best ship that the player has unlocked.</summary>
    public SHIP_TYPE GetHighestShip() => shipData.LastOrDefault(ship => ship.Value.unlocked).Key;

    private static int LoadCount(string key) => Prefs.GetInt(key, fallback: 0, min: 0);
}
