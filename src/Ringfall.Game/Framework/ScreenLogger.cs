namespace Ringfall.Game.Framework;

/// <summary>A log drawn over the game, for developers. It is silent until <see cref="enableLog"/> is set.</summary>
public sealed class ScreenLogger : Script
{
    private const int LinesPerScreen = 30;
    private const float Margin = 10;
    private const float FontSize = 40;

    private static ScreenLogger? instance;

    public string logMessage = "";

    /// <summary>The part of the screen that the text may fill; a long log shrinks to fit.</summary>
    public Rect logPosition;

    public int lineCount;
    public bool enableLog;

    private Text? label;

    public static ScreenLogger Instance => instance is { IsAlive: true }
        ? instance
        : instance = Stage.Scene.Child(nameof(ScreenLogger)).Add(new ScreenLogger());

    public void LogMessage(string msg, bool error = false) => LogMessage(msg, clearScreen: false, error);

    public void LogMessage(string msg, bool clearScreen, bool error)
    {
        if (!enableLog)
        {
            return;
        }

        (error ? (Action<string>)Log.Error : Log.Info)(msg);
        if (clearScreen)
        {
            logMessage = msg;
            return;
        }

        if (++lineCount == LinesPerScreen)
        {
            (logMessage, lineCount) = ("", 0);
        }

        logMessage += "\n" + msg;
    }

    protected override void OnFirstFrame() =>
        logPosition = Rect.Around(Vector2.Zero, Screen.Size - new Vector2(2 * Margin));

    protected override void OnLateFrame()
    {
        if (logMessage == "" && label is null)
        {
            return;
        }

        label ??= BuildLabel();
        label.Content = logMessage;
        label.Area = logPosition.Size;

        // A text is centred on its node, and this one should hang from the top.
        var height = label.NaturalSize.Y * label.Fit;
        label.Node.LocalPosition = logPosition.Centre + new Vector2(0, (logPosition.Size.Y - height) / 2);
    }

    private Text BuildLabel()
    {
        Node.Add(new Canvas { Order = DrawOrder.AdvertisementCanvas + 1 });
        return Node.Child("Log").Add(new Text { Size = FontSize, Align = TextAlign.Left, Outline = Color.Black });
    }
}
