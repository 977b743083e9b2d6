namespace Ringfall.Game.Services.Analytics;

/// <summary>The names by which an analytics service would know a player's properties. None is connected.</summary>
public static class UserProperty
{
    public const string currentMission = "current_mission";
    public const string rank = "rank";
    public const string bestShip = "best_ship";
    public const string gold = "gold";
    public const string controlStyle = "control_style";
    public const string config_version = "config_version";
    public const string total_time = "total_time";
    public const string number_day = "number_day";
}
