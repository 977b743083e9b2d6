namespace Ringfall.Game.UI.Kit;

/// <summary>Panels, pictures, icons and bars. The art is in assets/art/ui.</summary>
public static class Surfaces
{
    private const float BarInset = 2;

    public static Sprite Icon(string name) => Assets.Sprite("ui/icons/" + name);

    public static Sprite Piece(string name) => Assets.Sprite("ui/kit/" + name);

    /// <summary>Gives a box a background from the kit's art, such as "card", "well", "pill" or "outline".</summary>
    public static Node Backed(this Node box, string piece, Color? tint = null) =>
        box.Add(new Image { Sprite = Piece(piece), Color = tint ?? Theme.Bright }).Node;

    /// <summary>A raised tile: one entry of a list.</summary>
    public static Node AddCard(this Node parent, string name, float width, float height) =>
        parent.AddBox(name, width, height).Backed("card");

    /// <summary>A recess that holds a picture or a group of figures.</summary>
    public static Node AddWell(this Node parent, string name, float width, float height) =>
        parent.AddBox(name, width, height).Backed("well");

    /// <summary>A piece of the kit's art, stretched to a size.</summary>
    public static Image AddPiece(this Node parent, string piece, float width, float height, Color? tint = null) =>
        parent.AddBox(piece, width, height).Backed(piece, tint).Get<Image>()!;

    /// <summary>Any sprite, fitted into a square.</summary>
    public static Image AddPicture(this Node parent, string name, Sprite sprite, float size, Color? tint = null) =>
        parent.AddBox(name, size, size)
            .Add(new Image { Sprite = sprite, KeepsShape = true, Color = tint ?? Theme.Bright });

    public static Image AddIcon(this Node parent, string icon, float size, Color? tint = null) =>
        parent.AddPicture(icon, Icon(icon), size, tint);

    /// <summary>Light behind something that is shown off: "halo", "rays", "orbit" or "dial".</summary>
    public static Image AddLight(this Node parent, string decor, float size, Color color, float strength = 1)
    {
        var light = parent.AddPicture(decor, Assets.Sprite("ui/decor/" + decor), size, color.WithAlpha(strength));
        light.Additive = true;
        return light;
    }

    /// <summary>A thin line that fades at both ends.</summary>
    public static Image AddRule(this Node parent, float width, Color? tint = null) =>
        parent.AddPiece("rule", width, 1.5f, tint ?? Theme.Line);

    /// <summary>An empty bar. What is returned is its fill, whose parent is the track.</summary>
    public static Image AddBar(this Node parent, string name, float width, Color color, float height = 14) =>
        parent.AddBox(name, width, height).Backed("track").AddFill(color);

    /// <summary>An empty fill in a bar's track, over any that it has.</summary>
    public static Image AddFill(this Node track, Color color) =>
        track.AddLayer("Fill", BarInset).Add(new Image { Sprite = Piece("fill"), Color = color, Fill = 0 });

    /// <summary>The red mark on the corner of something that wants attention. It starts hidden.</summary>
    public static Image AddNotice(this Node parent)
    {
        var notice = parent.AddPicture("Notice", Piece("notice"), size: 22).At(Anchor.TopRight, 6, 6).Hidden();
        var throb = new Clip("throb", seconds: 1.4f).Scale(notice.Node, (0, 1), (0.2f, 1.22f), (0.5f, 1));
        var appear = new Clip("appear", seconds: 0.3f).Scale(notice.Node, Ease.OutBack, (0, 0), (0.3f, 1));
        notice.Node.AddAnimator().Add(throb, loop: true).StartWith(appear, then: throb.Name);
        return notice;
    }

    /// <summary>An arc that turns while something loads.</summary>
    public static Node AddSpinner(this Node parent, float size = 32)
    {
        var spinner = parent.AddBox("Spinner", size, size).Backed("timer", Theme.Slate);
        var arc = spinner.AddPiece("timer", size, size, Theme.Accent);
        (arc.FillStyle, arc.Fill) = (FillStyle.Radial, 0.3f);
        arc.Node.Spinning(secondsPerTurn: -0.9f);
        return spinner;
    }

    /// <summary>Light and two rings that turn against each other, around whatever is added to it afterwards.</summary>
    public static Node AddShowcase(this Node parent, float size, Color color)
    {
        var showcase = parent.AddBox("Showcase", size, size);
        showcase.AddLight("halo", size * 1.45f, color, strength: 0.2f);
        showcase.AddLight("dial", size * 0.93f, color, strength: 0.35f).Node.Spinning(secondsPerTurn: 60);
        showcase.AddLight("orbit", size, color, strength: 0.8f).Node.Spinning(secondsPerTurn: -22);
        return showcase;
    }

    /// <summary>Darkness over a whole screen that lifts as its scene begins. Add it last.</summary>
    /// <returns>Its animator, which the trigger "drop" makes bring it down again.</returns>
    public static Animator AddCurtain(this Node screen)
    {
        var curtain = screen.AddLayer("Curtain").Backed("solid", Theme.Night);
        return curtain.AddAnimator()
            .StartWith(new Clip("lift", seconds: 0.3f).Fade(curtain, (0, 1), (0.3f, 0)))
            .Add(new Clip("drop", seconds: 0.12f).Fade(curtain, (0, 0), (0.12f, 1)));
    }
}
