/*
 * Checks when the player is told that the game could not write its save or could not use the one
 * it found. A test starts the game on a temporary folder, breaks saving with BreakTheSave or
 * plants a damaged file, then drives the screens and reads the notices on the popup stack. The
 * notice must wait behind prompts, missions and results until Home is clear, and must not repeat
 * while the same trouble lasts. BreakTheSave comes after the launch, because it hooks the running
 * store; that hook sets isTold, which lets a test tell "failed but held back" from "not failed
 * yet".
 */
using System.Text;

namespace Ringfall.Game.Tests.UI.Popups;

public sealed class SaveTroubleNoticeTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no two cases share this folder or the flag
    /// below.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("ringfall-");
    /// <summary>
    /// Set by the handler that BreakTheSave adds and not cleared again, so it marks only the first
    /// failure of a test.
    /// </summary>
    private bool isTold;

    private static GameManager Play => GameManager.Instance;

    /// <summary>
    /// A snapshot of the stack taken at each read, holding NotifyPopup only. It can therefore be
    /// empty while a revive offer or a result is on screen.
    /// </summary>
    private static NotifyPopup[] Notices => [.. QELPlugins.PopupManager.Instance.popupStacks.OfType<NotifyPopup>()];

    /// <summary>
    /// Runs after the test method has returned, when its "using" game is already disposed. The
    /// delete is recursive because saves, drafts and damaged copies are left in the folder.
    /// </summary>
    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void A_save_that_cannot_be_written_is_told_of_once_naming_the_folder_and_play_goes_on()
    {
        // A folder inside a file can never be made, whoever the player is.
        var file = Path.Combine(folder.FullName, "file");
        // The path below runs through this plain file, so creating the save folder fails on any
        // account, even one with full rights.
        File.WriteAllText(file, "");
        var saves = Path.Combine(file, "Ringfall");
        using var game = LaunchOntoAQuietHome(saves);

        game.WaitUntil(() => GameDriver.Popup<NotifyPopup>() is not null, "the notice");
        var notice = GameDriver.Popup<NotifyPopup>()!;
        Assert.Equal("NOT SAVED", notice.title.Content);
        // The notice breaks a long path over several lines, so the breaks are taken out before the
        // path is looked for.
        Assert.Contains(saves, notice.content.Content.Replace("\n", ""));
        game.Press("OK");

        // Home stays free of popups, so a second notice would have the screen to itself.
        PlayerData.Instance.gold += 100;
        // Forces a second failing save; the five seconds after it give a repeated notice time to
        // show up.
        PlayerData.Instance.SaveAllData();
        game.Wait(5);
        Assert.Null(GameDriver.Popup<NotifyPopup>());

        game.StartMission();
        game.Wait(3);
        Assert.Null(GameDriver.Popup<NotifyPopup>());
        Assert.Equal(GAME_STATE.PLAY, Play.state);
    }

    [Fact]
    public void A_save_that_fails_again_after_saving_worked_is_told_of_again()
    {
        // A disk that fills up, is cleared, and fills up again.
        using var game = LaunchOntoAQuietHome(folder.FullName);
        var draft = Path.Combine(folder.FullName, "save.json.tmp");
        for (var outage = 1; outage <= 2; outage++)
        {
            BreakTheSave();
            // BreakTheSave has just stored 1 under this key. In the second outage this makes it 2,
            // so the store surely holds a changed value to write.
            Prefs.SetInt("unsaved", outage);
            game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], $"the notice of outage {outage}");
            game.Press("OK");
            game.WaitUntil(() => Notices is [], "the notice to go");

            // Frees the draft's name, so the next save can go through. A delete that isn't
            // recursive is enough, as the folder is empty.
            Directory.Delete(draft);
            Prefs.SetInt("saved", outage);
            // Only a save that has reached the disk ends the outage. The quote before the key
            // matters: without it, "unsaved": 1 would match as well.
            game.WaitUntil(() => SaveHolds($"\"saved\": {outage}"), "saving to work again");
            game.Wait(2);
            Assert.Empty(Notices);
        }
    }

    [Fact]
    public void A_save_that_fails_while_a_question_is_asked_waits_for_the_answer()
    {
        using var game = LaunchOntoAQuietHome(folder.FullName);
        // On Home the back key asks whether to quit, which puts a question on screen before saving
        // fails.
        game.Back();
        BreakTheSave();
        game.WaitUntil(() => isTold, "the failure");
        // The failure is known by now, so these two seconds would let a notice that doesn't wait
        // appear over the question.
        game.Wait(2);
        Assert.Equal(["QUIT GAME"], Notices.Select(notice => notice.title.Content));

        game.Press("NO");
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the notice");
        var draft = Path.Combine(folder.FullName, "save.json.tmp");
        // The line break before the path stands in place of a space, so with breaks removed the
        // path follows "file" directly.
        Assert.Contains($"a folder stands where the game keeps the file{draft}", Notices[0].content.Content.Replace("\n", ""));
    }

    [Fact]
    public void A_save_that_fails_as_a_mission_is_launched_waits_for_the_menu_after_it()
    {
        using var game = LaunchOntoAQuietHome(folder.FullName);
        game.Press("Play");
        // Broken between "Play" and "Continue", so the failure arrives while the launch is under
        // way and Home is about to go.
        BreakTheSave();
        game.WaitUntil(() => isTold, "the failure");
        game.Press("Continue");
        game.WaitForPlay();
        game.Wait(3);
        Assert.Empty(Notices);

        Win();
        game.Press("Home");
        game.WaitForScene(Const.SCENE_HOME);
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the notice");
    }

    [Theory]
    [InlineData("NO")]
    [InlineData("YES")]
    public void A_prompt_asked_for_while_the_notice_is_up_comes_over_it_and_leaves_it_as_it_was(string answer)
    {
        using var game = LaunchOntoAQuietHome(folder.FullName);
        BreakTheSave();
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the notice");
        // Kept to compare later: prompts go through the shared NotifyPopup.Instance, and showing
        // one must not overwrite the words of the notice beneath it.
        var told = Notices[0].content.Content;

        // Asked for as the game asks whether to quit, through the popup that every prompt shares.
        var answered = "";
        var prompt = NotifyPopup.Instance;
        prompt.Show("QUIT GAME", "Do you want to quit?", "NO", () => Answer("NO"), "YES", () => Answer("YES"));
        game.Wait(1);
        // The popup opened last is listed first, so this order shows the prompt lying over the
        // notice.
        Assert.Equal(["QUIT GAME", "NOT SAVED"], Notices.Select(notice => notice.title.Content));

        game.Press(answer);
        Assert.Equal(answer, answered);
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the prompt to close");
        Assert.Equal(told, Notices[0].content.Content);
        game.Press("OK");
        game.Wait(1);
        Assert.Empty(Notices);

        // Both buttons end here. It records which one was pressed and hides the prompt itself, as
        // the game's own callbacks would need to.
        void Answer(string button)
        {
            answered = button;
            prompt.Hide();
        }
    }

    /// <summary>
    /// The three cases cover both answers with the failure arriving while the prompt is up, and
    /// "NO" with saving already broken before the result. The rating prompt must keep its own
    /// buttons and words in all of them.
    /// </summary>
    [Theory]
    [InlineData("YES", false)]
    [InlineData("NO", false)]
    [InlineData("NO", true)]
    public void A_save_that_fails_around_the_rating_prompt_leaves_it_working_and_is_told_of_on_the_next_screen(
        string answer, bool failsBeforeTheResult)
    {
        using var game = GameDriver.InMission(3, setup: new GameSetup { SaveFolder = folder.FullName });
        if (failsBeforeTheResult)
        {
            BreakTheSave();
        }

        Win();
        game.Press("Home");
        game.WaitUntil(() => Notices is [{ title.Content: "RATE US" }], "the prompt");
        if (!failsBeforeTheResult)
        {
            BreakTheSave();
        }

        game.WaitUntil(() => isTold, "the failure");
        game.Wait(2);
        // Exactly one popup, still the rating prompt: the notice has neither replaced it nor been
        // stacked with it.
        Assert.Equal(["RATE US"], Notices.Select(notice => notice.title.Content));

        // Both answers are expected to lead Home, where the notice held back until now is shown.
        game.Press(answer);
        game.WaitForScene(Const.SCENE_HOME);
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the notice");
        game.Press("OK");
        game.Wait(1);
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_save_that_fails_at_the_ships_death_waits_out_the_revive_offer_and_the_result()
    {
        using var game = GameDriver.InMission(1, setup: new GameSetup { SaveFolder = folder.FullName });
        BreakTheSave();
        // Damage equal to the remaining health is just enough to destroy the ship and bring the
        // revive offer.
        Play.player1.TakeDamage(Play.player1.health);
        game.WaitUntil(() => GameDriver.Popup<RevivePopup>() is not null, "the offer");
        game.WaitUntil(() => isTold, "the failure");
        game.Wait(2);
        // Notices leaves the revive popup out, so empty means that no save notice lies over or
        // under the offer.
        Assert.Empty(Notices);

        // Declining the offer leads to the result, the second popup that the notice has to wait
        // out.
        game.Press("Close");
        game.WaitUntil(() => GameDriver.Popup<GameOverPopup>() is not null, "the result");
        game.Wait(2);
        Assert.Empty(Notices);

        game.Press("Home");
        game.WaitForScene(Const.SCENE_HOME);
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the notice");
    }

    /// <summary>
    /// Three kinds of unusable content from Damaged: zero bytes, text in the wrong encoding and a
    /// file that is too long. The game must start a new profile, yet keep the old bytes under a new
    /// name.
    /// </summary>
    [Theory]
    [InlineData("NUL bytes")]
    [InlineData("UTF-16 text")]
    [InlineData("a file past the size limit")]
    public void A_save_too_damaged_to_use_is_told_of_once_with_where_it_is_kept(string found)
    {
        var damaged = Damaged(found);
        File.WriteAllBytes(SavePath, damaged);
        using var game = LaunchOntoAQuietHome(folder.FullName);

        game.WaitUntil(() => Notices is [{ title.Content: "SAVE DAMAGED" }], "the notice");
        var copy = Assert.Single(folder.GetFiles("save.json.damaged-*"));
        // The copy must match byte for byte, so nothing of the player's file is lost by setting it
        // aside.
        Assert.Equal(damaged, File.ReadAllBytes(copy.FullName));
        var notice = Notices[0];
        Assert.Contains(
            $"a new profile was started.The damaged save is kept as{copy.FullName}",
            notice.content.Content.Replace("\n", ""));
        // The words include the full path of the copy, and Fit must still be exactly 1, the value
        // expected of text that fits the notice.
        Assert.Equal(1, notice.content.Fit);
        game.Press("OK");

        // Saving works here, so this further save must bring up neither the old notice nor a new
        // one.
        PlayerData.Instance.gold += 100;
        PlayerData.Instance.SaveAllData();
        game.Wait(5);
        Assert.Empty(Notices);
    }

    [Fact]
    public void A_save_that_fails_after_one_too_damaged_to_use_is_told_of_once_that_notice_has_gone()
    {
        File.WriteAllBytes(SavePath, new byte[1000]);
        using var game = LaunchOntoAQuietHome(folder.FullName);
        game.WaitUntil(() => Notices is [{ title.Content: "SAVE DAMAGED" }], "the first notice");

        BreakTheSave();
        game.WaitUntil(() => isTold, "the failure");
        game.Wait(2);
        Assert.Equal(["SAVE DAMAGED"], Notices.Select(notice => notice.title.Content));

        // Not even as the first drops away.
        game.Press("OK");
        game.WaitUntil(() => Notices is [{ title.Content: "NOT SAVED" }], "the second notice");
        // Searches the whole stage, where Notices sees just the stack. A first notice still on its
        // way out would be found here and make two.
        Assert.Single(Stage.Root.FindAll<NotifyPopup>());
    }

    /// <summary>
    /// The path starts on a new line and breaks before a slash, so the slash opens the next line.
    /// In the first example the folder takes 31 characters and the file name 27, one line each. In
    /// the last, the 32 digits after the hyphen are too long and are split into two lines of 16.
    /// </summary>
    [Theory]
    [InlineData(
        "/home/ann/.local/share/Ringfall/save.json.damaged-0a1b2c3d",
        "/home/ann/.local/share/Ringfall\n/save.json.damaged-0a1b2c3d")]
    [InlineData(
        "/home/somebody-with-a-long-name/.local/share/Ringfall/save.json.damaged-0a1b2c3d",
        "/home/somebody-with-a-long-name\n/.local/share/Ringfall\n/save.json.damaged-0a1b2c3d")]
    [InlineData(
        "/home/ann/.local/share/Ringfall/save.json.damaged-0123456789abcdef0123456789abcdef",
        "/home/ann/.local/share/Ringfall\n/save.json.damaged-\n0123456789abcdef\n0123456789abcdef")]
    public void The_place_of_a_damaged_save_stands_on_lines_of_its_own_that_fit_the_notice(string copy, string shown)
    {
        Assert.SkipUnless(Path.DirectorySeparatorChar == '/', "The examples are written with slashes.");
        using var game = GameDriver.Launch();
        var (title, words) = SaveTroubleNotice.Damaged(copy);
        Assert.EndsWith($" kept as\n{shown}", words);

        var notice = QELPlugins.PopupManager.CreateNewInstance<NotifyPopup>()!;
        notice.Show(title, words, "OK", notice.Hide, "", NoCallback: null);
        game.Wait(1);
        // The check above covers where the breaks fall; this one shows the words in a real popup,
        // to prove that those lines need no shrinking.
        Assert.Equal((1f, 1f), (notice.title.Fit, notice.content.Fit));
    }

    /// <summary>
    /// The path in the reason gets lines of its own, again broken before a slash.
    /// "/.local/share/Ringfall/save.json", 32 characters, stays whole. The third example shows that
    /// a space inside the path is no place to break, and that one long folder name is left in one
    /// piece.
    /// </summary>
    [Theory]
    [InlineData("the game cannot write to /home/ann/.local/share/Ringfall", "the game cannot write to\n/home/ann/.local/share/Ringfall")]
    [InlineData(
        "a folder stands where the game keeps the file /home/somebody-with-a-long-name/.local/share/Ringfall/save.json",
        "a folder stands where the game keeps the file\n/home/somebody-with-a-long-name\n/.local/share/Ringfall/save.json")]
    [InlineData("the game cannot read /home/Ann Smith/one-folder-name-longer-than-a-line/x", "the game cannot read\n/home/Ann Smith\n/one-folder-name-longer-than-a-line/x")]
    public void The_path_in_a_reason_stands_on_lines_of_its_own_broken_after_its_separators(string reason, string shown)
    {
        Assert.SkipUnless(Path.DirectorySeparatorChar == '/', "The examples are written with slashes.");
        using var game = GameDriver.Boot(new GameSetup());
        Assert.Equal(shown, SaveTroubleNotice.InLines(reason));
    }

    private string SavePath => Path.Combine(folder.FullName, "save.json");

    /// <summary>A save of which nothing can be used, so that the profile starts afresh.</summary>
    private static byte[] Damaged(string found) => found switch
    {
        // As a power cut can leave a file that was being written.
        "NUL bytes" => new byte[1000],
        "UTF-16 text" => [.. Encoding.Unicode.GetPreamble(), .. Encoding.Unicode.GetBytes("""{ "gold": 4605 }""")],
        // Past the 8 MB that the game reads of a save.
        "a file past the size limit" =>
            Encoding.UTF8.GetBytes($$"""{ "gold": 4605, "notes": "{{new string('x', 9 << 20)}}" }"""),
        _ => throw new ArgumentOutOfRangeException(nameof(found)),
    };

    private static GameDriver LaunchOntoAQuietHome(string saves) => GameDriver.Launch(new GameSetup
    {
        SaveFolder = saves,
        Save = () =>
        {
            // Without this the tutorial would take the place of a plain Home screen.
            TypicalSave.SkipTutorial();
            // A gift date far ahead of the game's calendar means no gift is due, so its popup
            // can't cover Home and hold the notice back.
            Prefs.SetString(Const.DAILY_GIFT, "2100/1/1@1");
        },
    });

    /// <summary>From the next save on, none can be written: the draft's name is taken by a folder.</summary>
    private void BreakTheSave()
    {
        // The game may be writing a draft just now, which is gone once that save is done.
        var draft = Path.Combine(folder.FullName, "save.json.tmp");
        // Creating a folder fails while a file has that name, so it is tried again for up to five
        // seconds. The assert stops the test here if saving was never really broken.
        Assert.True(SpinWait.SpinUntil(() => TryMakeFolder(draft), TimeSpan.FromSeconds(5)));
        // Hooked up before the change below, so the failure that it causes can't slip by unseen.
        Prefs.Store.SavingFailed += _ => isTold = true;
        // A changed value gives the game something to save, and so something to fail at.
        Prefs.SetInt("unsaved", 1);
    }

    private static bool TryMakeFolder(string path)
    {
        try
        {
            Directory.CreateDirectory(path);
            return true;
        }
        catch (IOException)
        {
            // The name is still held by a draft file; false makes the caller try again.
            return false;
        }
    }

    /// <summary>
    /// Between a save's two renames only the backup holds the newest save, so save.json may be missing for a moment.
    /// </summary>
    private bool SaveHolds(string text)
    {
        try
        {
            return File.ReadAllText(SavePath).Contains(text);
        }
        catch (FileNotFoundException)
        {
            // Counts as "not yet", so the waiting caller asks again. Other exceptions are let
            // through and fail the test.
            return false;
        }
    }

    /// <summary>
    /// Ends the mission as won without flying it. The score, 10 above the objective, and the result
    /// are set before GameOver is called, so the ending works from them; the ship is protected and
    /// the weapons are stopped first, so neither can disturb it.
    /// </summary>
    private static void Win()
    {
        (Play.score, Play.gameResult) = (CampaignManager.campaign.objective + 10, GAME_RESULT.VICTORY);
        Play.player1.MakeSafeForGood();
        WeaponManager.Instance.DeactivateAllWeapons();
        Play.GameOver();
    }
}
