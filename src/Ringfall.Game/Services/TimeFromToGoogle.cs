using System.Globalization;
using Ringfall.Game.Services.Net;

namespace Ringfall.Game.Services;

/// <summary>
/// The daily gift's clock. Once for each installation, if a time host is set, it compares the device's clock with that
/// server's and saves the outcome. The game goes by the device's clock either way.
/// </summary>
public sealed class TimeFromToGoogle : SceneSingleton<TimeFromToGoogle>
{
    public const string VerdictKey = "IsUsingUbiasedTime";

    /// <summary>
    /// Holds the device's local time less the server's UTC, in seconds, so it includes the time zone.
    /// </summary>
    public const string OffsetKey = "DefferTimeGoogleVsUnbiasedTime";

    private const string DateFormat = "ddd, dd MMM yyyy HH:mm:ss 'GMT'";
    private const double ToleranceSeconds = 60;
    private const int Unchecked = 0;
    private const int Agrees = 1;
    private const int Disagrees = 2;

    /// <summary>The server's time at the check.</summary>
    public static DateTime GoogleTimeGMT;

    /// <summary>Whether the device's clock agrees with the server's.</summary>
    public bool isUsingUnbiasedTime = true;

    /// <summary>Reserved for marking a clock that has been tampered with.</summary>
    public bool isHack;

    /// <summary>Whether this clock has heard from the server.</summary>
    public bool hasTimeGoogle;

    private WebCall? call;
    private Routine? check;

    /// <summary>Whether it is waiting for the server.</summary>
    public bool IsChecking => check is { IsRunning: true };

    private static DateTime DeviceUtc => Clock.Calendar.GetUtcNow().UtcDateTime;

    /// <summary>The device's local time. Asking for it puts a clock in the scene, and so starts the check.</summary>
    public static DateTime Now()
    {
        _ = Instance;
        return Clock.Calendar.GetLocalNow().DateTime;
    }

    /// <summary>The device's time, corrected by what the check found.</summary>
    public DateTime UtcNow() =>
        Prefs.GetFloat(OffsetKey) is var offset and not 0 ? Now().AddSeconds(-offset) : DeviceUtc;

    /// <summary>The server's time, carried forward by the game's clock.</summary>
    public DateTime TimeGoogle() => hasTimeGoogle ? GoogleTimeGMT.AddSeconds(Clock.Now) : DeviceUtc;

    /// <summary>Whether two times are within a minute of each other.</summary>
    public bool isUsingUbbiasedTime(DateTime googleTime, DateTime unbiasedTime)
    {
        foreach (var time in (DateTime[])[googleTime, unbiasedTime])
        {
            var stamp = $"{time.Year}/{time.Month}/{time.Day}/{time.Hour}/{time.Minute}";
            ScreenLogger.Instance.LogMessage(stamp + "/ time Google");
        }

        Log.Debug($"time unbiasedTime {unbiasedTime:O}");
        Log.Debug($"time google {googleTime:O}");
        return Math.Abs((googleTime - unbiasedTime).TotalSeconds) <= ToleranceSeconds;
    }

    protected override void OnFirstFrame()
    {
        var verdict = Prefs.GetInt(VerdictKey);
        isUsingUnbiasedTime = verdict is Unchecked or Agrees;
        if (verdict == Unchecked && ServerAddress() is { } server)
        {
            check = Run(NetTime(server));
        }
    }

    protected override void OnDestroyed() => call?.Dispose();

    private static Uri? ServerAddress()
    {
        // No authority vouches for a server on this very machine, so that one is asked in the clear.
        var host = ServiceSettings.Current.TimeHost;
        var address = WebAddress.Https(host, "/");
        return address is { IsLoopback: true } ? WebAddress.Http(host, "/") : address;
    }

    private IEnumerable<Wait> NetTime(Uri server)
    {
        call = WebCall.GetHeaders(server);
        yield return Wait.Until(() => call.Answer is not null);

        const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
        hasTimeGoogle = DateTime.TryParseExact(
            call.Answer!.Date, DateFormat, CultureInfo.InvariantCulture, AsUtc, out var serverTime);
        if (!hasTimeGoogle)
        {
            yield break;
        }

        GoogleTimeGMT = serverTime;
        var offset = (float)(Now() - serverTime).TotalSeconds;
        Prefs.SetFloat(OffsetKey, offset);
        Log.Debug(offset.ToString(CultureInfo.InvariantCulture));
        isUsingUnbiasedTime = isUsingUbbiasedTime(serverTime, DeviceUtc);
        Prefs.SetInt(VerdictKey, isUsingUnbiasedTime ? Agrees : Disagrees);
        ScreenLogger.Instance.LogMessage(isUsingUnbiasedTime ? " Sử dụng BIOS Time" : "Không sử dụng BIOS Time");
    }
}
