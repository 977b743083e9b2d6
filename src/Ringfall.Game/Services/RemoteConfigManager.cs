namespace Ringfall.Game.Services;

/// <summary>
/// Hands the tables' texts to <see cref="DataManager"/>. A remote source could replace them here; none is connected,
/// so a fetch completes at once with the built-in ones.
/// </summary>
public sealed partial class RemoteConfigManager : SceneSingleton<RemoteConfigManager>
{
    private const string SnapshotKey = "tempdata";

    /// <summary>Whether an analytics service is connected. None ever is.</summary>
    public bool remoteInitialized;

    public string? campaign;
    public string? dailyQuest;
    public string? ship;
    public string?[] difficulties = [];
    public string? defaultDifficulty;
    public string? bossInfo;
    public string? pattern;
    public string? maxHealth;
    public string? achievement;

    /// <summary>The label of the built-in texts.</summary>
    public string configVersion = "";

    /// <summary>The label of the texts that a remote source has sent.</summary>
    public string currentVersion = "";

    public TempData? tempData;

    public delegate void SimpleEvent();

    /// <summary>Raised when a fetch has completed.</summary>
    public event SimpleEvent? CallNextFunction;

    public static Node Build() => new Node(nameof(RemoteConfigManager)).Add(new RemoteConfigManager
    {
        configVersion = "1.0",
        campaign = Assets.Text(TableNames.Campaign),
        dailyQuest = Assets.Text(TableNames.DailyQuest),
        ship = Assets.Text(TableNames.Ship),
        difficulties = Enumerable.Range(0, DifficultyTable.LastOwnTable + 1)
            .Select(mission => Assets.Text(TableNames.Difficulty(mission)))
            .ToArray(),
        defaultDifficulty = Assets.Text(TableNames.DefaultDifficulty),
        bossInfo = Assets.Text(TableNames.Boss),
        pattern = Assets.Text(TableNames.Schedule),
        maxHealth = Assets.Text(TableNames.MaxHp),
        achievement = Assets.Text(TableNames.Achievement),
    }).Node;

    public static void SaveTempData(TempData data) => Prefs.SetRecord(SnapshotKey, data.ToRecord());

    public static TempData? LoadTempData() =>
        Prefs.GetRecord(SnapshotKey) is { IsEmpty: false } record ? TempData.From(record) : null;

    public void Init() => remoteInitialized = false;

    public void GetConfigValue() => ReadLocalData();

    public void FetchValue() => CallNextFunction?.Invoke();

    public void ReadLocalData()
    {
        DataManager.configVersion = configVersion;
        DataManager.campaign = campaign;
        DataManager.dailyQuest = dailyQuest;
        DataManager.ship = ship;
        DataManager.difficulties = [.. difficulties];
        DataManager.defaultDifficulty = defaultDifficulty;
        DataManager.pattern = pattern;
        DataManager.maxHealth = maxHealth;
        DataManager.achievement = achievement;
        DataManager.ReadBossInfoLocal(bossInfo);
    }

    /// <summary>
    /// Takes a fresh snapshot, and returns the built-in texts under the keys that a remote source would use.
    /// </summary>
    public Dictionary<string, string> SetDefaultValue()
    {
        var texts = SetDefaultTempData();
        return new(texts.difficulties.Select((text, id) => KeyValuePair.Create($"difficulty_{id}", text)))
        {
            ["config_version"] = texts.configVersion,
            ["new_campaign"] = texts.campaign,
            ["daily_quest"] = texts.dailyQuest,
            ["ship"] = texts.ship,
            ["pattern"] = texts.pattern,
            ["max_hp"] = texts.maxHealth,
            ["boss_info"] = texts.bossInfo,
        };
    }

    /// <summary>Saves a snapshot of the built-in texts.</summary>
    public TempData SetDefaultTempData()
    {
        tempData = new TempData(
            server: 0,
            configVersion,
            campaign ?? "",
            dailyQuest ?? "",
            ship ?? "",
            Array.ConvertAll(difficulties, text => text ?? ""),
            pattern ?? "",
            maxHealth ?? "",
            bossInfo ?? "");
        SaveTempData(tempData);
        return tempData;
    }

    protected override void OnCreate() => ReadLocalData();

    protected override void OnFirstFrame()
    {
        ListenTo(GlobalEventManager.Instance);
        tempData = LoadTempData() ?? SetDefaultTempData();
    }
}
