namespace Ringfall.Game.UI.Kit;

/// <summary>
/// Buttons. Each is a node with a stable name, by which tests find it, over a face that swells under the pointer,
/// sinks when pressed and dims when it cannot be used. The click sound is left to the handler.
/// </summary>
public static class Buttons
{
    private const float ReactSeconds = 0.1f;

    /// <summary>The face stands on a lip, so its middle is a little above the button's.</summary>
    private const float Lift = 2;

    /// <summary>A button with an empty <see cref="Face"/>, for content of one's own.</summary>
    public static Button AddBareButton(this Node parent, string name, float width, float height)
    {
        var button = parent.AddBox(name, width, height).Add(new Button());
        var face = button.Node.AddLayer("Face");
        button.LookChanged += look => React(face, look);
        return button;
    }

    public static Button AddButton(
        this Node parent, string name, string caption, ButtonStyle style, float width,
        float height = Theme.ButtonHeight, string? icon = null)
    {
        var button = parent.AddBareButton(name, width, height);
        var row = button.Face().Backed(style.Surface).AddRow("Content", gap: 10).At(0, Lift);
        var lettering = (height < Theme.ButtonHeight ? Theme.Label : Theme.Action).In(style.Ink);
        if (icon is not null)
        {
            row.AddIcon(icon, lettering.Size * 1.35f, style.Ink);
        }

        row.AddLabel(caption, lettering);
        return button;
    }

    /// <summary>A small round button with an icon alone: close, back, pause, an arrow.</summary>
    public static Button AddIconButton(this Node parent, string name, string icon, float size = 48)
    {
        var button = parent.AddBareButton(name, size, size);
        button.Face().Backed("round").AddIcon(icon, size * 0.5f, Theme.Secondary.Ink);
        return button;
    }

    /// <summary>A square button with an icon, and a caption beneath.</summary>
    public static Button AddTile(
        this Node parent, string name, string icon, string caption, Color tint, float size = 80)
    {
        var button = parent.AddBareButton(name, size, size);
        button.Face().Backed(Theme.Secondary.Surface).AddIcon(icon, size * 0.52f, tint).At(0, Lift);
        button.Node.AddLabel(caption, Theme.Caption, width: size + Theme.WideGap).At(Anchor.Bottom, 0, -22);
        return button;
    }

    /// <summary>
    /// An arrow for browsing, with an animator whose trigger "start" nudges it the way it points.
    /// </summary>
    public static Button AddArrow(this Node parent, string name, bool pointsRight)
    {
        var button = parent.AddIconButton(name, pointsRight ? "right" : "left", size: 56);
        var reach = pointsRight ? 6 : -6;
        var nudge = new Clip("start", seconds: 1.4f).Move(button.Face(), (0, 0, 0), (0.7f, reach, 0), (1.4f, 0, 0));
        button.Node.AddAnimator().Add(nudge, loop: true);
        return button;
    }

    public static Button OnClick(this Button button, Action action)
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>The part that reacts to the pointer; whatever is drawn on the button goes under it.</summary>
    public static Node Face(this Button button) => button.Node.Children[0];

    public static Text Caption(this Button button) => button.Node.Find<Text>()!;

    /// <summary>Gives a button that <see cref="AddButton"/> made another style.</summary>
    public static void Restyle(this Button button, ButtonStyle style)
    {
        button.Face().Get<Image>()!.Sprite = Surfaces.Piece(style.Surface);
        foreach (var lettering in button.Caption().Node.Parent!.FindAll<Graphic>())
        {
            lettering.Color = style.Ink;
        }
    }

    private static void React(Node face, ButtonLook look)
    {
        var (scale, opacity) = look switch
        {
            ButtonLook.Hovered => (1.045f, 1f),
            ButtonLook.Pressed => (0.94f, 0.9f),
            ButtonLook.Disabled => (1f, 0.38f),
            _ => (1f, 1f),
        };
        face.KillTweens();
        face.ScaleTo(scale, ReactSeconds).InRealTime();
        face.FadeTo(opacity, ReactSeconds).InRealTime();
    }
}
