/*
 * Checks how the desktop game starts: what its arguments mean, which folder it uses, how a window
 * is fitted to a monitor, and how the data folder's lock and the log cope with odd files, disks
 * and users. Each test has a scratch folder of its own, where Place puts a file, pipe, folder,
 * socket or link under the name the game will open. Openings that might block run on a task and
 * are waited for no longer than Patience. Tests that need Unix files, mounted disks or another
 * user skip themselves where these cannot be had.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;
using Ringfall.Desktop.Graphics;
using Ringfall.Desktop.Launch;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Storage;
using static Ringfall.Tests.Common.Programs;

namespace Ringfall.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    /// <summary>How long a start may take to give up; a hang takes for ever.</summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly ScratchFolder folder = new();
    /// <summary>
    /// Place binds this only for "a socket". As a field it stays open until the test is over.
    /// </summary>
    private readonly Socket socket = new(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);

    public void Dispose()
    {
        // The socket's file lies in the scratch folder, so the socket is closed before the folder
        // goes.
        socket.Dispose();
        folder.Dispose();
    }

    /// <summary>
    /// The first two sizes are the limits themselves, 2:3 and 9:20, and 500x1111 lies just inside
    /// at 0.45005. An upper-case X is accepted, and the scene comes back spelled as in the list of
    /// scenes, whatever case it was typed in.
    /// </summary>
    [Theory]
    [InlineData("640x960", 640, 960)]
    [InlineData("450X1000", 450, 1000)]
    [InlineData("500x1111", 500, 1111)]
    public void Every_shape_from_two_by_three_to_nine_by_twenty_can_be_asked_for(string size, int width, int height) =>
        Assert.Equal(
            new CommandLine { Size = new PixelSize(width, height), Scene = "Lab", DataFolder = "here" },
            Parse($"--size {size} --scene lab --data-dir here"));

    /// <summary>
    /// An option's value may not be another option, so --data-dir does not swallow --help. The
    /// shape 400x1000 is 0.4 wide for 1 high, narrower than the 0.45 of 9:20.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown argument '--fullscreen'")]
    [InlineData("--data-dir --help", "--data-dir needs a value")]
    [InlineData("--size", "--size needs a value")]
    [InlineData("--size big", "such as 540x960")]
    [InlineData("--size 960x540", "2:3 to 9:20")]
    [InlineData("--size 400x1000", "2:3 to 9:20")]
    [InlineData("--size 0x0", "at least")]
    [InlineData("--scene nowhere", "no developer scene 'nowhere'")]
    public void A_bad_argument_is_explained(string arguments, string explanation) =>
        Assert.Contains(explanation, Assert.Throws<FormatException>(() => Parse(arguments)).Message);

    /// <summary>
    /// The number found is what the profile reads, and the number left is what the file holds
    /// afterwards. A scene with no folder named reads 0, and its 500 never reaches the player's 7.
    /// </summary>
    [Theory]
    [InlineData("--scene lab", 0, 7)]
    [InlineData("--scene lab --data-dir here", 7, 500)]
    [InlineData("--size 540x960", 7, 500)]
    public void A_developer_scene_meets_a_save_only_when_it_is_pointed_at_one(string arguments, int found, int left)
    {
        File.WriteAllText(Path.Combine(folder.FullPath, "save.json"), """{"mission": 7}""");

        using (var data = new DataFolder(folder.FullPath))
        using (var profile = Parse(arguments).OpenProfile(data))
        {
            Assert.Equal(found, profile.GetInt("mission"));
            profile.SetInt("mission", 500);
        }

        // The store is opened again only after the block above has disposed the profile and then
        // the folder, so this reads what was really left on disk.
        using var afterwards = PreferenceStore.Open(folder.FullPath);
        Assert.Equal(left, afterwards.GetInt("mission"));
    }

    [Theory]
    [InlineData("", "default")]
    [InlineData("--scene lab", "scratch")]
    [InlineData("--scene lab --data-dir here", "here")]
    [InlineData("--data-dir here", "here")]
    public void A_developer_scene_keeps_its_log_apart_from_the_players_unless_told_where(string arguments, string kept)
    {
        var folders = new Dictionary<string, string>
        {
            ["default"] = DataFolder.DefaultPath,
            ["scratch"] = DataFolder.ScratchPath,
            ["here"] = "here",
        };

        Assert.Equal(folders[kept], Parse(arguments).Folder);
        // If the two paths were the same, the first two cases could not tell a player's log from a
        // scene's.
        Assert.NotEqual(DataFolder.DefaultPath, DataFolder.ScratchPath);
    }

    /// <summary>
    /// The tighter side decides and the other is cut to a whole pixel: 1080x1920 in a room 993 high
    /// gives 993 * 1080 / 1920 = 558.6, so 558. The first case already fits and is not enlarged.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 1080, 1766, 540, 960)]
    [InlineData(1080, 1920, 1920, 993, 558, 993)]
    [InlineData(900, 1350, 700, 2000, 700, 1050)]
    [InlineData(900, 2000, 1920, 993, 446, 993)]
    public void A_window_too_big_for_the_monitor_keeps_its_shape(
        int width, int height, int roomX, int roomY, int x, int y)
    {
        var fitted = new PixelSize(width, height).FittedInto(new PixelSize(roomX, roomY));

        Assert.Equal(new PixelSize(x, y), fitted);
        Assert.Equal((double)width / height, (double)x / y, tolerance: 0.005);
    }

    [Fact]
    public void A_data_folder_serves_one_copy_of_the_game_at_a_time()
    {
        // Both openings are in one process, so the lock has to hold between two DataFolder objects
        // and not just between processes.
        using (new DataFolder(folder.FullPath))
        {
            var refusal = Assert.ThrowsAny<LaunchException>(() => new DataFolder(folder.FullPath));
            Assert.Contains("another copy", refusal.Message);
        }

        // Disposing the first must have released the lock; if it had not, this would throw and
        // fail the test.
        using var next = new DataFolder(folder.FullPath);
    }

    /// <summary>
    /// A null refusal means that the lock can be taken. A link to nothing passes because its target
    /// could still be made, while a link into no folder points inside a folder that does not exist.
    /// </summary>
    [Theory]
    [InlineData("nothing", null)]
    [InlineData("a file", null)]
    [InlineData("a link to a file", null)]
    [InlineData("a pipe", "a pipe")]
    [InlineData("a link to a pipe", "a pipe")]
    [InlineData("a folder", "a folder")]
    [InlineData("a link to a folder", "a folder")]
    [InlineData("a socket", "a socket")]
    [InlineData("a link to a device", "a device")]
    [InlineData("a link to nothing", null)]
    [InlineData("a link into no folder", "a link to nothing")]
    [InlineData("a link to itself", "cannot lock")]
    public async Task Only_an_ordinary_file_is_taken_for_the_lock_and_nothing_holds_up_the_start(
        string lockIs, string? refusal)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes, sockets and devices live in folders on Unix.");
        var lockPath = Place(lockIs, "ringfall.lock");

        // Opened apart, so that an open that never ends fails the test instead of holding up the rest.
        var opening = Task.Run(() => new DataFolder(folder.FullPath), TestContext.Current.CancellationToken);
        if (refusal is null)
        {
            // The first is still held when the second is tried, which shows that a lock was really
            // taken on whatever lay there.
            using var first = await opening.WaitAsync(Patience, TestContext.Current.CancellationToken);
            var second = Assert.ThrowsAny<LaunchException>(() => new DataFolder(folder.FullPath));
            Assert.Contains("another copy", second.Message);
        }
        else
        {
            // Running out of patience throws a TimeoutException, which is not the expected type,
            // so a hang fails here rather than passing for a refusal.
            var refused = await Assert.ThrowsAsync<LaunchException>(
                () => opening.WaitAsync(Patience, TestContext.Current.CancellationToken));
            Assert.Contains(refusal, refused.Message);
            Assert.Contains(lockPath, refused.Message);
            Assert.DoesNotContain('\n', refused.Message);
        }
    }

    [Fact]
    public async Task A_lock_that_turns_into_a_pipe_and_back_while_games_start_holds_none_of_them_up()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes live in folders on Unix.");
        var lockPath = Path.Combine(folder.FullPath, "ringfall.lock");
        var pipe = Path.Combine(folder.FullPath, "pipe");
        var file = Path.Combine(folder.FullPath, "file");
        Run("mkfifo", pipe);
        File.WriteAllText(file, "");
        File.CreateSymbolicLink(lockPath, file);

        using var over = CancellationTokenSource.CreateLinkedTokenSource(TestContext.Current.CancellationToken);
        // The loop has a thread to itself and stops by looking at the token. The token is not
        // given to the task, so that awaiting it after cancellation does not throw.
        var swapping = Task.Factory.StartNew(
            () =>
            {
                var next = Path.Combine(folder.FullPath, "next");
                for (var i = 0; !over.IsCancellationRequested; i++)
                {
                    File.CreateSymbolicLink(next, i % 2 == 0 ? pipe : file);
                    // Renaming puts the new link over the old in one step, so the lock's name is
                    // never missing, and it frees the name "next" for the following turn.
                    File.Move(next, lockPath, overwrite: true);
                }
            },
            TaskCreationOptions.LongRunning);

        // Until each has been met often, so that the name has surely changed between looks and opens.
        var starts = Task.Run(
            () =>
            {
                var met = new Dictionary<string, int> { ["locked"] = 0, ["a pipe"] = 0 };
                // Both outcomes must come up 100 times. Any other refusal escapes Start and fails
                // the task.
                while (met.Values.Min() < 100 && !over.IsCancellationRequested)
                {
                    met[Start()]++;
                }
            },
            TestContext.Current.CancellationToken);

        try
        {
            await starts.WaitAsync(Patience, TestContext.Current.CancellationToken);
        }
        finally
        {
            // Both loops watch this token. The swapping is awaited so that no link is still being
            // made when Dispose deletes the folder.
            await over.CancelAsync();
            await swapping;
        }

        string Start()
        {
            try
            {
                // The lock is let go at once, so that the next start is not refused because of
                // this one.
                new DataFolder(folder.FullPath).Dispose();
                return "locked";
            }
            catch (LaunchException refusal) when (refusal.Message.Contains("which is a pipe"))
            {
                return "a pipe";
            }
        }
    }

    [Fact]
    public void A_data_folder_whose_name_is_not_text_is_refused_and_none_is_made_in_its_place()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows names folders in UTF-16, which .NET takes whole.");

        // What .NET makes of a name with a byte that is not UTF-8 in it, from the command line or the environment.
        var named = Path.Combine(folder.FullPath, "data-\uFFFD");
        var refusal = Assert.Throws<LaunchException>(() => new DataFolder(named));
        Assert.StartsWith($"cannot use '{named}' as the data folder: its name is not UTF-8 text", refusal.Message);
        // A folder made under the replacement character would be a different one from the folder
        // the player named, so nothing at all may have been made.
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder.FullPath));
    }

    [Fact]
    public void Two_copies_that_began_on_a_read_only_folder_save_one_at_a_time_once_it_can_be_written()
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a disk needs root.");
        Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", folder.FullPath);
        try
        {
            Run("mount", "-o", "remount,ro", folder.FullPath);
            // Both open although neither can make a lock file. They are disposed at the end of the
            // try block, before the finally block unmounts the disk from under them.
            using var first = new DataFolder(folder.FullPath);
            using var second = new DataFolder(folder.FullPath);
            // The second is asked only if the first says false, so passing means that both were
            // asked and neither holds the folder.
            Assert.False(first.TryHold() || second.TryHold());

            Run("mount", "-o", "remount,rw", folder.FullPath);
            Assert.True(first.TryHold());
            // Once the disk can be written, the first to ask gets the lock, and the other is told
            // by an exception rather than by false.
            var refusal = Assert.Throws<FolderTakenException>(() => second.TryHold());
            Assert.Equal($"another copy of the game is saving in {folder.FullPath}", refusal.Message);
        }
        finally
        {
            Run("umount", folder.FullPath);
        }
    }

    [Theory]
    [InlineData("read-only", false)]
    [InlineData("read-only", true)]
    [InlineData("full", false)]
    [InlineData("full", true)]
    public void A_read_only_or_full_disk_still_lets_the_game_play(string disk, bool lockWasLeft)
    {
        Assert.SkipUnless(
            OperatingSystem.IsLinux() && Environment.UserName == "root", "Mounting a disk needs root.");
        var lockPath = Path.Combine(folder.FullPath, "ringfall.lock");

        // Room for one file beside the folder itself, when full.
        var room = disk == "full" ? "size=64k,nr_inodes=2" : "size=64k";
        Run("mount", "-t", "tmpfs", "-o", room, "tmpfs", folder.FullPath);
        try
        {
            if (lockWasLeft || disk == "full")
            {
                // On a full disk this file uses up the only room left, whether it is the lock
                // itself or a save that keeps a lock from being made. It has to be written before
                // the disk turns read-only.
                File.WriteAllText(lockWasLeft ? lockPath : Path.Combine(folder.FullPath, "save.json"), "");
            }

            if (disk == "read-only")
            {
                Run("mount", "-o", "remount,ro", folder.FullPath);
            }

            using var first = new DataFolder(folder.FullPath);
            if (lockWasLeft)
            {
                // A lock file that is already there can be locked without writing to the disk, so
                // a second copy is still refused.
                Assert.Contains(
                    "another copy", Assert.ThrowsAny<LaunchException>(() => new DataFolder(folder.FullPath)).Message);
            }
            else
            {
                Assert.False(Path.Exists(lockPath));
            }
        }
        finally
        {
            Run("umount", folder.FullPath);
        }
    }

    [Theory]
    [InlineData("the player's", "left by root", "which this user may not read")]
    [InlineData("root's", "left by root", "which this user may not read")]
    [InlineData("root's", "missing", null)]
    [InlineData("closed to the player", "left by root", null)]
    public void A_lock_the_player_may_not_read_is_named_rather_than_let_two_copies_play(
        string folderIs, string lockIs, string? refusal)
    {
        Assert.SkipUnless(AsNobody.CanBeHad, "Meeting files as another user needs root, on Linux.");
        var data = Path.Combine(folder.FullPath, "data");
        var lockPath = Path.Combine(data, "ringfall.lock");
        Directory.CreateDirectory(data);
        // The other user must be able to pass through the scratch folder, or every case would act
        // as if the data folder were closed.
        Run("chmod", "755", folder.FullPath);
        Run("chmod", folderIs == "closed to the player" ? "700" : "755", data);
        if (folderIs == "the player's")
        {
            Run("chown", $"{AsNobody.User}:{AsNobody.Group}", data);
        }

        if (lockIs == "left by root")
        {
            // As a run under sudo leaves it.
            File.WriteAllText(lockPath, "");
            Run("chmod", "600", lockPath);
        }

        // The user is changed for one thread only, so both folders are opened and disposed inside
        // the work. Record.Exception hands a refusal back as a value, and null means that both
        // copies were open at once.
        var refused = AsNobody.Do(() => Record.Exception(() =>
        {
            using var first = new DataFolder(data);
            using var second = new DataFolder(data);
        }));

        if (refusal is null)
        {
            // Nothing can be saved there either, so the two cannot write over each other.
            Assert.Null(refused);
        }
        else
        {
            var message = Assert.IsType<LaunchException>(refused).Message;
            Assert.Contains(refusal, message);
            Assert.Contains(lockPath, message);
            Assert.DoesNotContain('\n', message);
        }
    }

    /// <summary>
    /// The second value names the file that must receive the line. Where it is null, it is enough
    /// that writing neither throws nor waits.
    /// </summary>
    [Theory]
    [InlineData("nothing", "ringfall.log")]
    [InlineData("a file", "ringfall.log")]
    [InlineData("a link to a file", "elsewhere")]
    [InlineData("a pipe", null)]
    [InlineData("a link to a pipe", null)]
    [InlineData("a folder", null)]
    [InlineData("a link to nothing", "elsewhere")]
    [InlineData("a link into no folder", null)]
    public async Task A_log_that_is_no_ordinary_file_is_passed_over_rather_than_waited_on(string logIs, string? kept)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Pipes live in folders on Unix.");
        Place(logIs, "ringfall.log");
        var log = new LogFile(folder.FullPath, new FakeTimeProvider());

        // Opening a pipe that nobody reads can block for ever, so the write runs on a task with a
        // time limit.
        await Task.Run(() => log.Write(LogLevel.Info, "Starting."), TestContext.Current.CancellationToken)
            .WaitAsync(Patience, TestContext.Current.CancellationToken);

        if (kept is not null)
        {
            // Place may have left an earlier line in the file, so only lines with the new ending
            // are counted.
            Assert.Single(File.ReadLines(Path.Combine(folder.FullPath, kept)), line => line.EndsWith(" Starting."));
        }
    }

    [Fact]
    public void The_log_stays_small_and_keeps_the_latest_lines()
    {
        var log = new LogFile(folder.FullPath, new FakeTimeProvider());
        for (var i = 1; i <= 400; i++)
        {
            log.Write(LogLevel.Error, $"{new string('x', 10_000)} {i}");
        }

        // The 400 lines come to about 4 million bytes. Every file in the folder counts towards the
        // limit, not just the one being written.
        var bytes = new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 1, 2 * LogFile.MostBytes);
        Assert.EndsWith(" 400", File.ReadLines(log.FullPath).Last());
    }

    /// <summary>Puts the thing at the path of the file, with what a link leads to beside it, as "elsewhere".</summary>
    private string Place(string thing, string file)
    {
        var path = Path.Combine(folder.FullPath, file);
        var elsewhere = Path.Combine(folder.FullPath, "elsewhere");
        // Things with no case here need nothing made: "nothing" itself, and links whose target is
        // missing, is the link itself or is a device.
        switch (thing)
        {
            case "a file" or "a link to a file":
                File.WriteAllText(thing == "a file" ? path : elsewhere, "left by an earlier copy\n");
                break;
            case "a pipe" or "a link to a pipe":
                Run("mkfifo", thing == "a pipe" ? path : elsewhere);
                break;
            case "a folder" or "a link to a folder":
                Directory.CreateDirectory(thing == "a folder" ? path : elsewhere);
                break;
            case "a socket":
                socket.Bind(new UnixDomainSocketEndPoint(path));
                break;
        }

        if (thing.StartsWith("a link"))
        {
            var target = thing switch
            {
                "a link to a device" => "/dev/null",
                "a link to itself" => path,
                "a link into no folder" => Path.Combine(elsewhere, "inside"),
                _ => elsewhere,
            };
            // A link can be made to a target that does not exist, which is what the broken ones
            // rely on.
            File.CreateSymbolicLink(path, target);
        }

        // This is the path of the link and not of its target, since a refusal must name the path
        // the game tried.
        return path;
    }

    /// <summary>
    /// Arguments are split at spaces, so no value in these tests can contain one, and an empty
    /// string means no arguments at all.
    /// </summary>
    private static CommandLine Parse(string arguments) =>
        CommandLine.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), scenes: ["Lab"]);
}
