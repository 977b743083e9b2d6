using System.Globalization;

namespace Ringfall.Game.UI.Daily;

/// <summary>A gift of gold once a calendar day. It grows each time it is taken; no gap resets it.</summary>
public sealed class DailyGiftManager : Singleton<DailyGiftManager>
{
    private const int FirstGift = 5_000;
    private const int GoldPerDay = 10_000;
    private const int LastGrowingDay = 100;
    private const int HighestSavedDay = 1_000_000;
    private const string NeverClaimed = "2018/9/10@0";

    /// <summary>The date of the last claim.</summary>
    public DateTime saveDate;

    /// <summary>The number of today's gift: the days claimed so far, and today once it has begun.</summary>
    public int index;

    /// <summary>The gold in today's gift.</summary>
    public int reward;

    public static int GetRewardByDay(int day) => day < 2 ? FirstGift : Math.Min(day, LastGrowingDay) * GoldPerDay;

    public void Init()
    {
        if (!TryRestore(Prefs.GetString(Const.DAILY_GIFT, NeverClaimed)))
        {
            Prefs.Discard(Const.DAILY_GIFT, "it is not a date and a count of days");
            TryRestore(NeverClaimed);
        }

        if (CheckDailyGift())
        {
            index++;
        }

        reward = GetRewardByDay(index);
    }

    /// <summary>Whether a gift is due.</summary>
    public bool CheckDailyGift() => saveDate.Date < TimeFromToGoogle.Now().Date;

    /// <summary>Pays today's gift and saves, unless it has been paid already.</summary>
    public void Claim()
    {
        if (CheckDailyGift())
        {
            Purse.Earn(reward, "dailygift");
            SaveData();
            PlayerData.Instance.SaveAllData();
        }
    }

    private void SaveData()
    {
        saveDate = TimeFromToGoogle.Now().Date;
        Prefs.SetString(
            Const.DAILY_GIFT, string.Create(CultureInfo.InvariantCulture, $"{saveDate:yyyy/MM/dd}@{index}"));
    }

    private bool TryRestore(string text) =>
        text.Split('@') is [var date, var days]
        && SavedText.TryDate(date, "yyyy/M/d", out saveDate)
        && SavedText.TryNumber(days, 0, HighestSavedDay, out index);
}
