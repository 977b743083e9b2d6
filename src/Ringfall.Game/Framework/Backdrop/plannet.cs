namespace Ringfall.Game.Framework.Backdrop;

#pragma warning disable CS8981 // The compiler frowns on a type name that is all lower case.

/// <summary>
/// A passing planet. It drifts from colour to colour, and hides itself once it is far below the screen.
/// </summary>
public sealed class plannet : Script
#pragma warning restore CS8981
{
    public const float Lifetime = 50;

    public required float scaleMin;
    public required float scaleMax;
    public Color[] colors = [Color.White];

    /// <summary>The bounds of <see cref="timeChangedColor"/>.</summary>
    public required float timedelayMin, timedelayMax;

    /// <summary>The seconds that one change of colour takes.</summary>
    public float timeChangedColor;

    /// <summary>The planet's surface.</summary>
    public required Picture flash;

    /// <summary>Takes one of some colours at once, and keeps to them from now on.</summary>
    public void UseColors(Color[] palette)
    {
        colors = palette;
        flash.Color = Rng.Cosmetic.Pick(colors);
        if (IsLive)
        {
            flash.Node.KillTweens();
            ChangeHue();
        }
    }

    protected override void OnCreate()
    {
        flash.Color = Rng.Cosmetic.Pick(colors);
        timeChangedColor = Rng.Cosmetic.Real(timedelayMin, timedelayMax);
    }

    protected override void OnActivated()
    {
        After(Lifetime, Disable);
        Node.Scale = new Vector2(Rng.Cosmetic.Real(scaleMin, scaleMax));
        ChangeHue();
    }

    protected override void OnDeactivated()
    {
        CancelCalls();
        flash.Node.KillTweens();
    }

    private void Disable() => Node.Hide();

    private void ChangeHue() => flash.TintTo(Rng.Cosmetic.Pick(colors), timeChangedColor).Then(ChangeHue);
}
