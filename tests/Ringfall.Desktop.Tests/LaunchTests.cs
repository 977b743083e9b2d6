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

    private static CommandLine Parse(string arguments) => CommandLine.Parse(arguments.Split(' '), scenes: ["Lab"]);
}
