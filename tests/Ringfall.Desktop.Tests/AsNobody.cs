using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Ringfall.Desktop.Tests;

/// <summary>
/// Does some work as the user nobody would, where files are concerned: on a thread of its own, which Linux lets meet
/// files as another user while the rest of the process stays root. It takes root's power over files with it, so a
/// file that root left readable by root alone is as closed to that thread as to any player.
/// </summary>
internal static class AsNobody
{
    public const int User = 65534, Group = 65534;

    public static bool CanBeHad => OperatingSystem.IsLinux() && Environment.UserName == "root";

    public static T Do<T>(Func<T> work)
    {
        var result = default(T);
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            _ = setfsgid(Group);
            _ = setfsuid(User);
            try
            {
                // Asking for an impossible user changes nothing, and says whose files the thread now meets.
                Assert.Equal(User, setfsuid(-1));
                result = work();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        return result!;
    }

    [DllImport("libc.so.6")]
    private static extern int setfsuid(int user);

    [DllImport("libc.so.6")]
    private static extern int setfsgid(int group);
}
