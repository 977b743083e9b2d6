/*
 * Turns reminder and vibration requests into static calls on a Java class, named by method. The
 * class used here is a LoggedJavaClass, so each call ends as a line in the log.
 */
namespace Ringfall.Game.Services.Android;

/// <summary>The bridge to the Android plug-in for reminders and vibration. The game schedules none yet.</summary>
public sealed class AndroidQelExtension : Singleton<AndroidQelExtension>
{
    private static readonly IJavaClass pluginClass = new LoggedJavaClass("com.qel.game.notification.QelNotification");

    /// <summary>The unit of a notification's delay.</summary>
    public enum TIME_TYPE
    {
        HOUR,
        MINUTE,
        SECOND,
    }

    public static void SetNotification(int id, string title, string message, TIME_TYPE time_type, int time)
    {
        // The unit selects the method and the time is passed on unconverted: 2 with HOUR calls
        // SetAlarmAfterHour with 2.
        var method = time_type switch
        {
            TIME_TYPE.HOUR => "SetAlarmAfterHour",
            TIME_TYPE.MINUTE => "SetAlarmAfterMinute",
            TIME_TYPE.SECOND => "SetAlarmAfterSecond",
            _ => null,
        };
        // A value outside the enum has no method, and the request is dropped silently.
        if (method is not null)
        {
            pluginClass.CallStatic(method, id, time, title, message, ServiceSettings.Current.ApplicationId);
        }
    }

    public static void CancleNotification(int id) => pluginClass.CallStatic("CancelAlarm", id);

    public static void SetVibrate(int milisecond) => pluginClass.CallStatic("SetVibrator", milisecond);
}
