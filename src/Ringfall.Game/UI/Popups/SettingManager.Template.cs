namespace Ringfall.Game.UI.Popups;

public sealed partial class SettingManager
{
    private const float RowGap = 6;

    public static SettingManager AddTo(Node parent)
    {
        var list = parent.AddColumn(nameof(SettingManager), RowGap, Theme.ContentWidth);
        var panel = list.Add(new SettingManager
        {
            onSpr = Surfaces.Piece("knob-on"),
            offSpr = Surfaces.Piece("knob-off"),
            controlOn = Theme.Accent,
            controlOff = Theme.Accent.WithAlpha(0),
        });
        panel.musicBtn = panel.AddSwitch("Music", "music", "Music", panel.Music);
        panel.soundBtn = panel.AddSwitch("Sound", "sound", "Sound", panel.Sound);
        panel.vibrateBtn = panel.AddSwitch("Vibrate", "vibration", "Vibration", panel.Vibrate);
        panel.graphicBtn = panel.AddSwitch("Graphic", "graphics", "High graphics", panel.Graphic);

        list.AddBox("Heading", Theme.ContentWidth, height: 26).AddLabel("CONTROLS", Theme.Caption).At(0, -2);
        var styles = list.AddRow("Controls");
        panel.drag = AddStyle(styles, "Drag", "drag", "Steer from anywhere", panel.SelectDrag);
        panel.touch = AddStyle(styles, "Touch", "touch", "Ship flies to the pointer", panel.SelectTouch);
        return panel;
    }

    private static Image AddStyle(Node row, string name, string icon, string hint, Action choose)
    {
        var face = row.AddBareButton(name, width: 214, height: 84).OnClick(choose).Face().Backed("card");
        var title = face.AddRow("Title", gap: 10).At(0, 14);
        title.AddIcon(icon, size: 32, Theme.Accent);
        title.AddLabel(name, Theme.Value);
        face.AddLabel(hint, Theme.Small, width: 190).At(0, -20);
        return face.AddLayer("Rim").Backed("outline").Get<Image>()!;
    }

    private Image AddSwitch(string name, string icon, string caption, Action flip)
    {
        var row = Node.AddCard(caption, Theme.ContentWidth, height: 56);
        row.AddIcon(icon, size: 28, Theme.Accent).At(Anchor.Left, 18);
        row.AddLabel(caption, Theme.Value).At(Anchor.Left, 62);
        var slot = row.AddBareButton(name, width: 116, height: 44).At(Anchor.Right, -8).OnClick(flip).Face().Backed("slot");
        slot.AddLabel("ON", Theme.Caption.In(Theme.Accent)).At(-KnobTravel + 2, 0);
        slot.AddLabel("OFF", Theme.Caption).At(KnobTravel - 1, 0);
        return slot.AddPicture("Knob", onSpr, size: 36);
    }
}
