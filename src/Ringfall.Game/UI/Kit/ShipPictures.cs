namespace Ringfall.Game.UI.Kit;

/// <summary>A ship as a still picture on a screen.</summary>
public static class ShipPictures
{
    /// <summary>Gives an image a ship's hull, which its colour tints, and lays the ship's steel trim over it.</summary>
    public static void ShowShip(this Image image, Sprite hull)
    {
        image.Sprite = hull;
        var trim = Assets.Sprite(hull.Name.Replace("/hull", "/trim", StringComparison.Ordinal));
        var scale = image.Node.Get<Box>()!.Size / hull.Frame.Size;
        var overlay = image.Node.Child("Trim", trim.Frame.Centre * scale);
        overlay.Scale = scale;
        overlay.Add(new Image { Sprite = trim });

        // In play the ship's health is written here; a still picture has a glowing core instead.
        image.Node.AddLight("halo", hull.Frame.Size.X * scale.X * 0.3f, image.Color);
    }
}
