/*
 * Turns presses into changes of PlayerSettingData and shows the result on knobs and rims. Show
 * comes first, since it puts them where the settings stand. Hide has to come at the end, because
 * vibration, graphics and control style are not saved on the press, while music and sound are.
 */
namespace Ringfall.Game.UI.Popups;

/// <summary>The panel of switches over the saved settings, in the settings popup and in the pause popup.</summary>
public sealed partial class SettingManager : Script
{
    /// <summary>
    /// From the slot's middle to either rest, so a full slide covers 72.
    /// </summary>
    private const float KnobTravel = 36;

    public required Image musicBtn;
    public required Image soundBtn;
    public required Image vibrateBtn;
    public Image? graphicBtn;

    /// <summary>The rims of the two control styles.</summary>
    public required Image drag, touch;

    public required Sprite onSpr;
    public required Sprite offSpr;
    public required Color controlOn;
    public required Color controlOff;

    private static PlayerSettingData Settings => PlayerSettingData.Instance;

    /// <summary>Draws the switches as the settings stand.</summary>
    public void Show()
    {
        Place(musicBtn, Settings.isMusic);
        Place(soundBtn, Settings.isSound);
        Place(vibrateBtn, Settings.isVibrate);
        Place(graphicBtn, Settings.graphic == GRAPHIC_QUALITY.HIGH);
        ShowControlStyle();
    }

    /// <summary>Saves the settings.</summary>
    public void Hide() => Settings.Save();

    public void Music()
    {
        // The assignment flips the flag and yields its new value, so the knob and the sound
        // manager follow the same state.
        Slide(musicBtn, Settings.isMusic = !Settings.isMusic);
        (Settings.isMusic ? (Action)SoundManager.Instance.MusicOn : SoundManager.Instance.MusicOff)();
        Feedback.Report("setting_music");
        Settings.Save();
    }

    public void Sound()
    {
        Slide(soundBtn, Settings.isSound = !Settings.isSound);
        (Settings.isSound ? (Action)SoundManager.Instance.SoundOn : SoundManager.Instance.SoundOff)();
        // Comes after the switch is applied, so that the click falls under the new state.
        Acknowledge("setting_sound");
        Settings.Save();
    }

    public void Vibrate()
    {
        Slide(vibrateBtn, Settings.isVibrate = !Settings.isVibrate);
        Acknowledge("setting_vibrate");
    }

    public void Graphic()
    {
        Settings.graphic = Settings.graphic == GRAPHIC_QUALITY.HIGH ? GRAPHIC_QUALITY.LOW : GRAPHIC_QUALITY.HIGH;
        Slide(graphicBtn, Settings.graphic == GRAPHIC_QUALITY.HIGH);
        Acknowledge("setting_graphic");
    }

    public void SelectDrag() => Select(CONTROL_STYLE.FIXED, "setting_drag");

    public void SelectTouch() => Select(CONTROL_STYLE.FOLLOW, "setting_touch");

    private static void Acknowledge(string buttonName)
    {
        Feedback.OverlappingClick();
        Feedback.Report(buttonName);
    }

    private void Select(CONTROL_STYLE style, string buttonName)
    {
        Settings.controlStyle = style;
        ShowControlStyle();
        Acknowledge(buttonName);
    }

    /// <summary>
    /// A style other than FIXED lights the touch rim, so one of the two is lit whatever is stored.
    /// </summary>
    private void ShowControlStyle() => (drag.Color, touch.Color) =
        Settings.controlStyle == CONTROL_STYLE.FIXED ? (controlOn, controlOff) : (controlOff, controlOn);

    /// <summary>
    /// A null knob, which graphicBtn may be, is passed over here and in Slide; the setting itself
    /// still changes.
    /// </summary>
    private void Place(Image? knob, bool isOn)
    {
        knob?.Node.At(isOn ? KnobTravel : -KnobTravel, 0);
        knob?.Sprite = isOn ? onSpr : offSpr;
    }

    private void Slide(Image? knob, bool isOn)
    {
        // A second press within the 0.2 seconds ends the first slide, so that two tweens do not
        // pull at the knob.
        knob?.Node.KillTweens();
        // Real time keeps it moving while play is frozen. The sprite changes on arrival, through
        // Place.
        knob?.Node.MoveXTo(isOn ? KnobTravel : -KnobTravel, seconds: 0.2f, local: true).InRealTime()
            .Then(() => Place(knob, isOn));
    }
}
