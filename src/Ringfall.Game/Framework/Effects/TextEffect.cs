namespace Ringfall.Game.Framework.Effects;

/// <summary>
/// A few words that rise and fade: "start" is a score's short hop, "move" a booster's longer announcement.
/// </summary>
public sealed class TextEffect : BaseEffect
{
    private const float WidestX = 2.5f;
    private const float UnitsPerFontPoint = 0.0095f;

    /// <summary>How far past its size a text swells as it springs up.</summary>
    private const float Swell = 1.1f;

    /// <summary>Room at the side of the screen for the outline and the shaking camera.</summary>
    private const float EdgeRoom = 0.2f;

    public required Text text;
    public Color myOutline = Color.Hex(0x060a20);

    public static TextEffect Build()
    {
        const float Seconds = 1.1f;
        var node = new Node("Floating text");
        var label = node.Child("Label");
        var hop = new Clip("start", Seconds)
            .Scale(label, Ease.OutBack, (0, 0.4f), (0.18f, 1))
            .Move(label, Ease.OutQuad, (0, 0, 0), (0.7f, 0, 0.55f))
            .Fade(label, (0.35f, 1), (0.7f, 0));
        var announcement = new Clip("move", Seconds)
            .Scale(label, Ease.OutBack, (0, 0.2f), (0.25f, 1))
            .Move(label, Ease.OutQuad, (0, 0, 0), (Seconds, 0, 0.8f))
            .Fade(label, (0.8f, 1), (Seconds, 0));
        return node.Add(new TextEffect
        {
            type = EFFECT_TYPE.FLOAT_TEXT,
            duration = Seconds,
            text = label.Add(new Text { Size = 1, Order = DrawOrder.FloatingText }),
            myAnim = node.Add(new Animator()).Add(hop).Add(announcement),
        });
    }

    public void Init(string text, int fontSize, Color color, string trigger, FontStyle style, bool hasOutline)
    {
        Init();
        var label = this.text;
        (label.Content, label.Size, label.Color, label.Style) = (text, fontSize * UnitsPerFontPoint, color, style);
        label.Outline = hasOutline ? myOutline : null;

        // A long name is held further in, so that its ends stay on the screen.
        var widest = Math.Clamp(Camera189.HalfWidth - EdgeRoom - Swell * label.NaturalSize.X / 2, 0, WidestX);
        Node.LocalPosition = Node.LocalPosition with { X = Math.Clamp(Node.LocalPosition.X, -widest, widest) };
        myAnim!.Trigger(trigger);
    }
}
