/*
 * Builds the settings panel, four switches above two cards for the control style, and wires the
 * buttons to the panel's methods. AddSwitch and AddStyle return the button to press together with
 * the image that tells its state: a knob that slides or a rim that lights up. The panel keeps the
 * images, not the buttons. Knobs and rims do not follow the saved settings until the panel's Show
 * is called.
 */
namespace Ringfall.Game.UI.Popups;

public sealed partial class SettingManager
{
    public static SettingManager AddTo(Node parent)
    {
        var list = parent.AddColumn(nameof(SettingManager), gap: 6, Theme.ContentWidth);
        var music = AddSwitch(list, "Music", "music", "Music");
        var sound = AddSwitch(list, "Sound", "sound", "Sound");
        var vibrate = AddSwitch(list, "Vibrate", "vibration", "Vibration");
        var graphic = AddSwitch(list, "Graphic", "graphics", "High graphics");
        list.AddBox("Heading", Theme.ContentWidth, height: 26).AddLabel("CONTROLS", Theme.Caption).At(0, -2);
        var styles = list.AddRow("Controls");
        var drag = AddStyle(styles, "Drag", "drag", "Steer from anywhere");
        var touch = AddStyle(styles, "Touch", "touch", "Ship flies to the pointer");

        var panel = list.Add(new SettingManager
        {
            musicBtn = music.Knob,
            soundBtn = sound.Knob,
            vibrateBtn = vibrate.Knob,
            graphicBtn = graphic.Knob,
            drag = drag.Rim,
            touch = touch.Rim,
            onSpr = Surfaces.Piece("knob-on"),
            offSpr = Surfaces.Piece("knob-off"),
            controlOn = Theme.Accent,
            controlOff = Theme.Accent.WithAlpha(0),
        });
        music.Button.OnClick(panel.Music);
        sound.Button.OnClick(panel.Sound);
        vibrate.Button.OnClick(panel.Vibrate);
        graphic.Button.OnClick(panel.Graphic);
        drag.Button.OnClick(panel.SelectDrag);
        touch.Button.OnClick(panel.SelectTouch);
        return panel;
    }

    private static (Button Button, Image Knob) AddSwitch(Node list, string name, string icon, string caption)
    {
        var row = list.AddCard(caption, Theme.ContentWidth, height: 56);
        row.AddIcon(icon, size: 28, Theme.Accent).At(Anchor.Left, 18);
        row.AddLabel(caption, Theme.Value).At(Anchor.Left, 62);
        var button = row.AddBareButton(name, width: 116, height: 44).At(Anchor.Right, -8);
        var slot = button.Face().Backed("slot");

        // The knob covers the word that does not apply.
        slot.AddLabel("ON", Theme.Caption.In(Theme.Accent)).At(-KnobTravel + 2, 0);
        // With KnobTravel at 36 the words sit at -34 and 34, two units inside the knob's rests at
        // -36 and 36, and this one, 27 wide, fits under a knob of 36.
        slot.AddLabel("OFF", Theme.Caption, width: 27).At(KnobTravel - 2, 0);
        // Added last, so that it lies over both words.
        return (button, slot.AddPiece("knob-on", width: 36, height: 36));
    }

    /// <summary>
    /// The name is both the button's node name and the title that the player reads; AddSwitch takes
    /// the two apart.
    /// </summary>
    private static (Button Button, Image Rim) AddStyle(Node row, string name, string icon, string hint)
    {
        var button = row.AddBareButton(name, width: 214, height: 84);
        var face = button.Face().Backed("card");
        var title = face.AddRow("Title", gap: 10).At(0, 14);
        title.AddIcon(icon, size: 32, Theme.Accent);
        title.AddLabel(name, Theme.Value);
        face.AddLabel(hint, Theme.Small, width: 190).At(0, -20);
        // The rim of the style not chosen is still there: ShowControlStyle gives it the accent
        // colour at alpha 0.
        return (button, face.AddLayer("Rim").Backed("outline").Get<Image>()!);
    }
}
