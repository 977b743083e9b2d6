namespace Ringfall.Game.UI.Kit;

/// <summary>One strip of lamps, in their order.</summary>
public sealed record LedSystem(Image[] leds);

/// <summary>A fairground light show on two strips of lamps, which changes its style every few seconds.</summary>
public sealed class LedController : Script
{
    private const float StyleSeconds = 5;

    /// <summary>From one lamp of a chase to the next, and from an alternating pattern to its inverse.</summary>
    private const float Beat = 0.1f;

    /// <summary>The seconds between two shows, by style.</summary>
    private static readonly float[] Periods = [0.8f, 1.5f, 0.2f];

    public required LedSystem[] leds;
    public required Color offColor;
    public required Color[] onColors;

    /// <summary>0 is a chase, 1 a chase with a long tail, and 2 alternates.</summary>
    public int currentStyle;

    /// <summary>Puts a column of lamps down each side of a box.</summary>
    public static LedController Flank(Node box, int lamps, params Color[] colors)
    {
        return box.Add(new LedController
        {
            leds = [Strip(Anchor.Left), Strip(Anchor.Right)],
            offColor = Theme.Slate,
            onColors = colors,
        });

        LedSystem Strip(Vector2 side)
        {
            var strip = box.AddColumn("Lamps", Theme.WideGap).At(side, -side.X * Theme.Margin);
            return new([.. Enumerable.Range(0, lamps).Select(_ => strip.AddPiece("disc", 9, 9, Theme.Slate))]);
        }
    }

    protected override void OnFirstFrame() => Every(StyleSeconds, ChangeStyle, first: 0);

    private void ChangeStyle()
    {
        Cancel(PlayShow);
        currentStyle = Rng.Cosmetic.Below(0, Periods.Length);
        Every(Periods[currentStyle], PlayShow, first: 0);
    }

    private void PlayShow()
    {
        var color = Rng.Cosmetic.Pick(onColors);
        for (var strip = 0; strip < leds.Length; strip++)
        {
            var lamps = leds[strip].leds;
            Run(currentStyle switch
            {
                0 => Chase(lamps, color, litSeconds: 0.2f),
                1 => Chase(lamps, color, litSeconds: 0.8f),
                _ => Alternate(lamps, color, parity: strip),
            });
        }
    }

    private IEnumerable<Wait> Chase(Image[] lamps, Color color, float litSeconds)
    {
        foreach (var lamp in lamps)
        {
            lamp.Color = color;
            After(litSeconds, () => lamp.Color = offColor);
            yield return Wait.Seconds(Beat);
        }
    }

    private IEnumerable<Wait> Alternate(Image[] lamps, Color color, int parity)
    {
        Light(parity);
        yield return Wait.Seconds(Beat);
        Light(1 - parity);

        void Light(int lit)
        {
            for (var i = 0; i < lamps.Length; i++)
            {
                lamps[i].Color = i % 2 == lit ? color : offColor;
            }
        }
    }
}
