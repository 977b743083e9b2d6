/*
 * Puts the settings panel in a popup frame and draws its switches once shown.
 */
namespace Ringfall.Game.UI.Popups;

/// <summary>The settings, opened from the home screen. Closing it saves them.</summary>
public sealed class SettingPopup : QELPlugins.SingletonPopup<SettingPopup>
{
    public required SettingManager manager;

    public static SettingPopup Build()
    {
        var frame = new PopupFrame(nameof(SettingPopup), "SETTINGS");
        return frame.Finish(new SettingPopup { manager = SettingManager.AddTo(frame.Content) });
    }

    public void Show()
    {
        Show(overlay: true);
        manager.Show();
    }

    /// <summary>
    /// Close button, back key and a popup that replaces this one all come through here, so each
    /// saves.
    /// </summary>
    public override void Hide()
    {
        Feedback.OverlappingClick();
        base.Hide();
        manager.Hide();
    }
}
