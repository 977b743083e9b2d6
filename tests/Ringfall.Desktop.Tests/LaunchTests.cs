using Microsoft.Extensions.Time.Testing;
using Ringfall.Desktop.Graphics;
using Ringfall.Desktop.Launch;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Storage;

namespace Ringfall.Desktop.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("640x960", 640, 960)]
    [InlineData("450X1000", 450, 1000)]
    [InlineData("500x1111", 500, 1111)]
    public void Every_shape_from_two_by_three_to_nine_by_twenty_can_be_asked_for(string size, int width, int height) =>
        Assert.Equal(
            new CommandLine { Size = new PixelSize(width, height), Scene = "Lab", DataFolder = "here" },
            Parse($"--size {size} --scene lab --data-dir here"));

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

    [Theory]
    [InlineData("--scene lab", 0, 7)]
    [InlineData("--scene lab --data-dir here", 7, 500)]
    [InlineData("--size 540x960", 7, 500)]
    public void A_developer_scene_meets_a_save_only_when_it_is_pointed_at_one(string arguments, int found, int left)
    {
        File.WriteAllText(Path.Combine(folder.FullPath, "save.json"), """{"mission": 7}""");

        using (var profile = Parse(arguments).OpenProfile(folder.FullPath))
        {
            Assert.Equal(found, profile.GetInt("mission"));
            profile.SetInt("mission", 500);
        }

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
        Assert.NotEqual(DataFolder.DefaultPath, DataFolder.ScratchPath);
    }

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
        using (new DataFolder(folder.FullPath))
        {
            var refusal = Assert.Throws<LaunchException>(() => new DataFolder(folder.FullPath));
            Assert.Contains("another copy", refusal.Message);
        }

        using var next = new DataFolder(folder.FullPath);
    }

    [Fact]
    public void The_log_stays_small_and_keeps_the_latest_lines()
    {
        var log = new LogFile(folder.FullPath, new FakeTimeProvider());
        for (var i = 1; i <= 400; i++)
        {
            log.Write(LogLevel.Error, $"{new string('x', 10_000)} {i}");
        }

        var bytes = new DirectoryInfo(folder.FullPath).GetFiles().Sum(file => file.Length);
        Assert.InRange(bytes, 1, 2 * LogFile.MostBytes);
        Assert.EndsWith(" 400", File.ReadLines(log.FullPath).Last());
    }

    private static CommandLine Parse(string arguments) =>
        CommandLine.Parse(arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries), scenes: ["Lab"]);
}
