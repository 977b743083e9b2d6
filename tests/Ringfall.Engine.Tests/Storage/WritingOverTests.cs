using System.Text;

namespace Ringfall.Engine.Tests.Storage;

/// <summary>
/// The old backup's room takes the next draft, on the system's own disk: only a file that has that one name is written
/// over, and once flushed it holds what was written and nothing of what it held before.
/// </summary>
public sealed class WritingOverTests : SaveFolderTest
{
    private const string Before = """{"gold": 1, "padding": "xxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxxx"}""", After = """{"gold": 2}""";

    [Theory]
    [InlineData("a file of one name", true)]
    [InlineData("a file with a second name", false)]
    [InlineData("a link to a file", false)]
    [InlineData("a folder", false)]
    [InlineData("nothing", false)]
    public void Only_a_file_of_one_name_is_written_over_and_it_keeps_nothing_of_its_bytes_before(string what, bool isOver)
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows writes each draft afresh.");
        var path = Path.Combine(Folder, "save.json.tmp");
        var other = Path.Combine(Folder, "other");
        switch (what)
        {
            case "a folder":
                Directory.CreateDirectory(path);
                break;
            case "a link to a file":
                File.WriteAllText(other, Before);
                File.CreateSymbolicLink(path, other);
                break;
            case not "nothing":
                File.WriteAllText(path, Before);
                break;
        }

        if (what == "a file with a second name")
        {
            SystemDisk.Instance.Link(path, other);
        }

        using (var draft = SystemDisk.Instance.Rewrite(path))
        {
            Assert.Equal(isOver, draft is not null);
            draft?.Write(Encoding.UTF8.GetBytes(After));
            draft?.Flush();
        }

        if (isOver)
        {
            Assert.Equal(After, File.ReadAllText(path));
        }

        if (File.Exists(other))
        {
            Assert.Equal(Before, File.ReadAllText(other));
        }
    }

    [Fact]
    public void A_save_smaller_than_the_backup_whose_room_it_takes_holds_nothing_of_it()
    {
        // A save at each quit, so that the third finds the first as its backup.
        var padding = new string('x', 64 * 1024);
        for (var gold = 1; gold <= 3; gold++)
        {
            using var store = PreferenceStore.Open(Folder);
            store.SetInt("gold", gold);
            if (gold < 3)
            {
                store.SetString("padding", padding);
            }
            else
            {
                store.Delete("padding");
            }
        }

        Assert.Equal(3, GoldIn(SavePath));
        Assert.Equal(2, GoldIn(SavePath + ".bak"));
        Assert.DoesNotContain("padding", File.ReadAllText(SavePath));
        Assert.False(File.Exists(SavePath + ".tmp"));
    }
}
