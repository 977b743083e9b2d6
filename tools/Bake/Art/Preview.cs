/*
 * Draws the pictures of an SVG on one page and saves it as a PNG. They come from the same reader
 * that baking uses, so a file that fails there fails here with the same message. Places are worked
 * out first, since their union sets the size of the page; each picture is then drawn at its place
 * with its guides over it.
 */
using SkiaSharp;

namespace Ringfall.Bake.Art;

/// <summary>Shows an artist each picture of a file as it bakes, with its name, its pivot and its frame.</summary>
internal static class Preview
{
    /// <summary>
    /// Output pixels per art unit; the lengths below and the places are in art units.
    /// </summary>
    private const float Zoom = 1.5f;
    private const float PageWidth = 1000;
    private const float Gap = 20;
    private static readonly SKColor Space = new(0xFF0B1030);

    public static void Write(string svg, string png)
    {
        var pictures = ArtFile.Read(svg);
        var places = Arrange(pictures).ToList();
        // Aggregate without a seed throws on an empty list, but the reader never returns one.
        var page = places.Aggregate(SKRect.Union);

        using var surface = SKSurface.Create(
            new SKImageInfo((int)((page.Right + Gap) * Zoom), (int)((page.Bottom + Gap) * Zoom)));
        using var typeface = SKTypeface.FromData(SKData.CreateCopy(InterFiles.Read("SemiBold")));
        using var font = new SKFont(typeface, size: 10);
        using var guide = new SKPaint { Color = new SKColor(0x70FF60C0), Style = SKPaintStyle.Stroke };
        using var label = new SKPaint { Color = SKColors.LightSteelBlue };
        var canvas = surface.Canvas;
        canvas.Clear(Space);
        foreach (var (picture, place) in pictures.Zip(places))
        {
            // Drops the previous picture's translation, which would otherwise add to this one.
            canvas.ResetMatrix();
            canvas.Scale(Zoom);
            canvas.DrawText(picture.Name, place.Left, place.Top - 4, SKTextAlign.Left, font, label);
            // Puts the origin at the pivot, from which Ink and Frame are measured, so both can be
            // drawn as they are.
            canvas.Translate(place.Location - picture.Ink.Location);
            using var image = picture.Pixels.ToImage();
            canvas.DrawImage(image, picture.Ink, new SKSamplingOptions(SKFilterMode.Linear));
            canvas.DrawRect(picture.Frame, guide);
            canvas.DrawCircle(0, 0, radius: 2, guide);
        }

        using var snapshot = surface.Snapshot();
        File.WriteAllBytes(png, snapshot.Encode().ToArray());
        Console.WriteLine($"{pictures.Count} pictures, {pictures.Sum(each => each.Pixels.Area):N0} pixels");
    }

    private static IEnumerable<SKRect> Arrange(List<Picture> pictures)
    {
        const float RoomForName = 60;
        float left = Gap, top = Gap, bottom = 0;
        foreach (var picture in pictures)
        {
            var width = Math.Max(picture.Ink.Width, RoomForName);
            // The first picture of a row stays there however wide it is, so the page can exceed
            // PageWidth. Otherwise, a width of 120 at 900 would end at 1020 and moves to a new row
            // below the lowest picture so far.
            if (left > Gap && left + width > PageWidth)
            {
                (left, top) = (Gap, bottom + Gap);
            }

            yield return SKRect.Create(left, top, width, picture.Ink.Height);
            left += width + Gap;
            bottom = Math.Max(bottom, top + picture.Ink.Height);
        }
    }
}
