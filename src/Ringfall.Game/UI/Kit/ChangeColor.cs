namespace Ringfall.Game.UI.Kit;

/// <summary>Blinks a picture, an image or both through random colours.</summary>
public sealed class ChangeColor : Script
{
    public Picture? myRender;
    public Image? myImage;

    /// <summary>The colours that it picks from.</summary>
    public Color[] sample = [Color.Red, Color.Green, new(0, 0, 1), Color.Cyan, Color.Yellow, new(1, 0, 1)];

    /// <summary>The seconds between two changes.</summary>
    public float frequency = 1;

    protected override void OnFirstFrame() => Every(frequency, Blink, first: frequency);

    private void Blink()
    {
        myRender?.Color = Rng.Cosmetic.Pick(sample);
        myImage?.Color = Rng.Cosmetic.Pick(sample);
    }
}
