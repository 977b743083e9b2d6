namespace Ringfall.Game.Framework.Tables;

/// <summary>Where each table lives under assets/tables, which is also what its errors call it.</summary>
public static class TableNames
{
    public const string Campaign = "campaign";
    public const string Schedule = "pattern";
    public const string MaxHp = "max_hp";
    public const string Ship = "ship";
    public const string Boss = "boss_info";
    public const string DailyQuest = "daily_quest";
    public const string Achievement = "achievement";
    public const string DefaultDifficulty = "difficulty/default";

    public static string Difficulty(int mission) => $"difficulty/{mission}";
}
