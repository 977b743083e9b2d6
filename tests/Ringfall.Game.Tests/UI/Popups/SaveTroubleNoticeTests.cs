namespace Ringfall.Game.Tests.UI.Popups;

public sealed class SaveTroubleNoticeTests : IDisposable
{
    private readonly string file = Path.GetTempFileName();

    public void Dispose() => File.Delete(file);

    [Fact]
    public void A_save_that_cannot_be_written_is_told_of_once_naming_the_folder_and_play_goes_on()
    {
        // A folder inside a file can never be made, whoever the player is.
        var folder = Path.Combine(file, "Ringfall");
        using var game = GameDriver.Launch(new GameSetup
        {
            SaveFolder = folder,
            Save = () =>
            {
                TypicalSave.SkipTutorial();
                Prefs.SetString(Const.DAILY_GIFT, "2100/1/1@1");
            },
        });

        game.WaitUntil(() => GameDriver.Popup<NotifyPopup>() is not null, "the notice");
        var notice = GameDriver.Popup<NotifyPopup>()!;
        Assert.Equal("NOT SAVED", notice.title.Content);
        Assert.Contains(folder, notice.content.Content.Replace("\n", ""));
        game.Press("OK");

        PlayerData.Instance.gold += 100;
        PlayerData.Instance.SaveAllData();
        game.StartMission();
        game.Wait(3);
        Assert.Null(GameDriver.Popup<NotifyPopup>());
        Assert.Equal(GAME_STATE.PLAY, GameManager.Instance.state);
    }

    [Theory]
    [InlineData("/home/ann/.local/share/Ringfall", "/home/ann/.local/share/Ringfall")]
    [InlineData(
        "/home/somebody-with-a-long-name/.local/share/Ringfall",
        "/home/somebody-with-a-long-name\n/.local/share/Ringfall")]
    [InlineData("/one-folder-name-longer-than-a-line-of-notice/x", "/one-folder-name-longer-than-a-line-of-notice\n/x")]
    public void A_long_folder_breaks_after_its_separators(string path, string shown)
    {
        Assert.SkipUnless(Path.DirectorySeparatorChar == '/', "The examples are written with slashes.");
        Assert.Equal(shown, SaveTroubleNotice.Broken(path));
    }
}
