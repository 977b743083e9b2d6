namespace Ringfall.Game.Tests.UI;

/// <summary>A player who is past the tutorial and has had today's gift, so that nothing covers Home.</summary>
internal static class Regular
{
    public static PlayerData Profile => PlayerData.Instance;

    /// <param name="save">Keys of the save, each with a number or a text.</param>
    public static GameDriver Launch(params (string Key, object Value)[] save) =>
        GameDriver.Launch(new GameSetup { Save = Save(save) });

    /// <inheritdoc cref="Launch"/>
    public static Action Save(params (string Key, object Value)[] save) => () =>
    {
        TypicalSave.SkipTutorial();
        Prefs.SetString(Const.DAILY_GIFT, "2100/1/1@1");
        foreach (var (key, value) in save)
        {
            if (value is int number)
            {
                Prefs.SetInt(key, number);
            }
            else
            {
                Prefs.SetString(key, (string)value);
            }
        }
    };

    /// <summary>Launches with one table replaced, and returns why the game refused to start.</summary>
    public static string? ComplaintAbout(string table, string text)
    {
        using var game = GameDriver.Boot(new GameSetup { Assets = new OneTableReplaced(table, text) });
        game.Wait(1);
        return game.App.FatalError;
    }

    private sealed class OneTableReplaced(string table, string text) : IAssetLibrary
    {
        private readonly IAssetLibrary installed = BakedAssets.Installed;

        public Sprite Sprite(string name) => installed.Sprite(name);

        public Font Font(FontStyle style) => installed.Font(style);

        public SoundClip Sound(string name) => installed.Sound(name);

        public string? Text(string path) =>
            path.Contains(table, StringComparison.Ordinal) ? text : installed.Text(path);
    }
}
