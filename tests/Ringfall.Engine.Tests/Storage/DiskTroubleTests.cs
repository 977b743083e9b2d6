using System.Diagnostics;

namespace Ringfall.Engine.Tests.Storage;

/// <summary>The save on disks that fill up, refuse writes or hold what is not a file, and under sudden death.</summary>
public sealed class DiskTroubleTests : SaveFolderTest
{
    private readonly List<string> photographs = [];

    protected override void CleanUp()
    {
        Unmount(Folder);
        photographs.ForEach(copy => Directory.Delete(copy, recursive: true));
    }

    [Fact]
    public void Killed_at_any_step_of_a_save_the_next_launch_finds_the_newest_whole_save_or_the_one_before()
    {
        var kills = new List<(string Folder, int Newest)>();
        var ends = new List<(string Folder, int Newest)>();
        var newest = 0;
        for (var gold = 1; gold <= 4; gold++)
        {
            if (gold == 3)
            {
                // A damaged file takes another road: it is set aside, and the backup stays as it was.
                File.WriteAllText(SavePath, "{\"gold\": 2, \"rank\": NaN}");
            }

            using (var store = PreferenceStore.Open(Folder, atEachStep: () => kills.Add((Photograph(), newest))))
            {
                store.SetInt("gold", gold);
            }

            newest = gold;
            ends.Add((Photograph(), newest));
        }

        Assert.True(kills.Count >= 10, $"Only {kills.Count} steps were seen.");
        Assert.All(kills, kill =>
            Assert.InRange(GoldAfterLaunchIn(kill.Folder), Math.Max(0, kill.Newest - 1), kill.Newest));
        Assert.All(ends, end => Assert.Equal(end.Newest, GoldAfterLaunchIn(end.Folder)));
    }

    [Fact]
    public void A_save_that_fits_beside_the_last_one_is_written_on_a_small_disk()
    {
        SkipUnlessRoot();
        Mount($"-t tmpfs -o size=256k tmpfs {Folder}");
        var padding = new string('x', 110 * 1024);
        for (var gold = 1; gold <= 3; gold++)
        {
            using var store = PreferenceStore.Open(Folder);
            store.SetString("padding", padding);
            store.SetInt("gold", gold);
        }

        using var again = PreferenceStore.Open(Folder);
        Assert.Equal(3, again.GetInt("gold"));
        Assert.Equal(2, GoldIn(SavePath + ".bak"));
        Assert.False(File.Exists(SavePath + ".tmp"));
        Assert.DoesNotContain(Logged, entry => entry.Line.StartsWith("Could not save"));
    }

    [Fact]
    public void A_folder_that_cannot_be_written_is_told_of_once_and_the_last_save_survives()
    {
        SkipUnlessRoot();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 100);
        }

        Mount($"--bind {Folder} {Folder}");
        Mount($"-o remount,ro,bind {Folder}");
        var told = new List<string>();
        using (var store = PreferenceStore.Open(Folder))
        {
            store.FirstFailure += (where, _) => told.Add(where);
            store.SetInt("gold", 200);
            store.Commit();
            Assert.True(SpinWait.SpinUntil(
                () =>
                {
                    store.Commit();
                    return told.Count > 0;
                },
                Patience));
            store.SetInt("gold", 300);
            store.Commit();
        }

        Assert.Equal([Folder], told);
        Assert.Equal(100, GoldIn(SavePath));
    }

    [Fact]
    public void A_folder_that_cannot_even_be_made_is_told_of_when_the_game_ends()
    {
        var blocked = Path.Combine(SavePath, "inside a file");
        File.WriteAllText(SavePath, "{}");
        var told = new List<string>();
        using (var store = PreferenceStore.Open(blocked))
        {
            store.FirstFailure += (where, reason) => told.Add(where);
            store.SetInt("gold", 1);
        }

        Assert.Equal([blocked], told);
    }

    [Theory]
    [InlineData("pipe")]
    [InlineData("/dev/zero")]
    [InlineData("/dev/urandom")]
    [InlineData("huge")]
    public async Task What_is_no_ordinary_save_is_set_aside_at_once_and_the_backup_is_used(string thing)
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Pipes and devices are tried on Linux.");
        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 100);
        }

        using (var store = PreferenceStore.Open(Folder))
        {
            store.SetInt("gold", 200);
        }

        File.Delete(SavePath);
        switch (thing)
        {
            case "pipe":
                Run("mkfifo", SavePath);
                break;
            case "huge":
                File.WriteAllText(SavePath, $"{{\"gold\": 300, \"padding\": \"{new string(' ', 9 << 20)}\"}}");
                break;
            default:
                File.CreateSymbolicLink(SavePath, thing);
                break;
        }

        // Run apart, so that a read that never ends fails the test instead of holding up the rest.
        var opening = Task.Run(
            () =>
            {
                using var store = PreferenceStore.Open(Folder);
                Assert.Equal(100, store.GetInt("gold"));
                store.SetInt("gold", 101);
            },
            TestContext.Current.CancellationToken);

        await opening.WaitAsync(Patience, TestContext.Current.CancellationToken);
        Assert.Equal(101, GoldIn(SavePath));
        Assert.Single(DamagedCopies());
    }

    private static int GoldAfterLaunchIn(string copy)
    {
        using var store = PreferenceStore.Open(copy);
        return store.GetInt("gold");
    }

    private static void SkipUnlessRoot() =>
        Assert.SkipUnless(OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a disk needs root.");

    private static void Mount(string arguments) => Run("mount", arguments.Split(' '));

    private static void Unmount(string where)
    {
        if (OperatingSystem.IsLinux() && Environment.UserName == "root")
        {
            while (File.ReadAllText("/proc/self/mounts").Contains($" {where} "))
            {
                Run("umount", where);
            }
        }
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        var complaint = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"{program} {string.Join(' ', arguments)}: {complaint}");
    }

    /// <summary>A copy of the folder as it stands: what a process killed at this moment would leave.</summary>
    private string Photograph()
    {
        var copy = Directory.CreateTempSubdirectory("ringfall-killed-").FullName;
        photographs.Add(copy);
        foreach (var file in Directory.GetFiles(Folder))
        {
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        }

        return copy;
    }
}
