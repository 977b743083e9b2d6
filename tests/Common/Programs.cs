using System.Diagnostics;

namespace Ringfall.Tests.Common;

/// <summary>The system's own tools, such as mkfifo and mount, with which a test sets up the disk it needs.</summary>
internal static class Programs
{
    /// <summary>Runs the program to its end. It must succeed, or the test fails with what the program said.</summary>
    public static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {complaint}");
    }
}
