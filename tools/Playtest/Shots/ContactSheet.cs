/*
 * Collects captioned pictures and lays them out in a grid on one or more PNG pages. Add renders
 * the caption and the frame at once, both at the same fixed width, and keeps only the pixels, so
 * the game may run on afterwards. Save then pastes them together, page by page.
 */
using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;

namespace Ringfall.Playtest.Shots;

/// <summary>Small pictures side by side, each under its caption: many moments at one look.</summary>
internal sealed class ContactSheet(OffscreenRenderer renderer, int columns = ContactSheet.Columns, int rows = 2)
{
    /// <summary>More on one page would be too small to judge.</summary>
    public const int PicturesPerPage = 2 * Columns;

    private const int Columns = 5;
    private const int PictureWidth = 360;
    private const int CaptionHeight = 28;
    private const float LetterSize = 17;
    private const int Gap = 6;

    private readonly List<(Photo Caption, Photo Picture)> entries = [];

    public void Add(string caption, DrawList frame, Vector2 screen) => entries.Add((
        Render(Lettering(caption), new Vector2(PictureWidth, CaptionHeight)), Render(frame, screen)));

    /// <summary>Writes <paramref name="stem"/>.png, and "-2.png" and so on if one page is not enough.</summary>
    public void Save(string stem)
    {
        // Twelve entries at five by two give a page of ten and a "-2" page of two; with no entries
        // nothing is written.
        foreach (var (number, onPage) in entries.Chunk(columns * rows).Index())
        {
            // The tallest picture on the page sets the height of all its cells, as pictures of
            // differently shaped screens differ in height.
            var cell = new PixelSize(PictureWidth + Gap, CaptionHeight + onPage.Max(each => each.Picture.Size.Height));
            // The gap after the last column is cut off: five pictures make 5 × 366 − 6 = 1824
            // pixels.
            var page = new Photo(new PixelSize(
                cell.Width * Math.Min(onPage.Length, columns) - Gap, cell.Height * onPage.Chunk(columns).Count()));
            foreach (var (place, (caption, picture)) in onPage.Index())
            {
                var (left, top) = (place % columns * cell.Width, place / columns * cell.Height);
                page.Paste(caption, left, top);
                page.Paste(picture, left, top + CaptionHeight);
            }

            page.SaveAsPng(number == 0 ? $"{stem}.png" : $"{stem}-{number + 1}.png");
        }
    }

    private Photo Render(DrawList frame, Vector2 screen)
    {
        var photo = new Photo(new PixelSize(PictureWidth, (int)MathF.Round(PictureWidth * screen.Y / screen.X)));
        renderer.Render(frame, screen, photo.Size, photo.Pixels);
        return photo;
    }

    private static DrawList Lettering(string text)
    {
        var font = BakedAssets.Installed.Font(FontStyle.Normal);
        var list = new DrawList();
        // The origin is the middle of the caption, so the pen starts at 6 − 180 = −174, near the
        // left edge, and half the capitals' height off the middle to centre them.
        var pen = new Vector2(Gap - PictureWidth / 2, -font.CapHeight * LetterSize / 2);
        foreach (var glyph in text.Select(character => font[character]))
        {
            if (glyph.Fill is { } fill)
            {
                var toScreen = Matrix3x2.CreateScale(LetterSize) * Matrix3x2.CreateTranslation(pen);
                list.AddSprite(fill, toScreen, Color.White.Pack());
            }

            pen.X += glyph.Advance * LetterSize;
        }

        return list;
    }
}
