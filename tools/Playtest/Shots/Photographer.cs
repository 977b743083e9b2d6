using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Graphics;
using Ringfall.Engine.Hosting;
using Ringfall.Engine.Timing;

namespace Ringfall.Playtest.Shots;

/// <summary>Takes the pictures of one album: whatever the running game shows, through the real renderer.</summary>
/// <param name="folder">The album's own folder. Its contact sheet is written beside it.</param>
internal sealed class Photographer(OffscreenRenderer renderer, string folder, PixelSize size, int seed)
{
    private readonly ContactSheet contactSheet = new(renderer);

    /// <summary>The seed and the screen that the album's games should be started with.</summary>
    public GameSetup Setup { get; } = new() { Seed = seed, ScreenSize = (size.Width, size.Height) };

    public int PicturesTaken { get; private set; }

    /// <summary>Saves the frame just run at full size, and puts it on the album's contact sheet.</summary>
    public void Snap(string name)
    {
        var frame = App.Current.Draw();
        var photo = new Photo(size with { Height = (int)MathF.Round(size.Width * Screen.Tallness) });
        renderer.Render(frame, Screen.Size, photo.Size, photo.Pixels);
        photo.SaveAsPng(Path.Combine(folder, $"{name}.png"));
        contactSheet.Add(name, frame, Screen.Size);
        PicturesTaken++;
    }

    /// <summary>Saves a run of moments side by side, to show how something moves.</summary>
    /// <param name="advance">Plays on to the next moment.</param>
    public void Strip(string name, Action advance, int moments = ContactSheet.PicturesPerPage)
    {
        var strip = new ContactSheet(renderer);
        var start = Clock.RealNow;
        for (var moment = 0; moment < moments; moment++)
        {
            if (moment > 0)
            {
                advance();
            }

            var caption = FormattableString.Invariant($"{name}  {Clock.RealNow - start:0.00} s");
            strip.Add(caption, App.Current.Draw(), Screen.Size);
        }

        strip.Save(Path.Combine(folder, name));
        PicturesTaken++;
    }

    /// <summary>Saves one picture that holds a captioned close-up of each subject.</summary>
    /// <param name="across">The side of the square in the middle of the screen that is kept, in screen units.</param>
    /// <param name="poses">Yields each caption while its subject is on the screen.</param>
    public void Gallery(string name, float across, IEnumerable<string> poses)
    {
        var gallery = new ContactSheet(renderer, columns: 6, rows: 4);
        foreach (var caption in poses)
        {
            gallery.Add(caption, App.Current.Draw(), new Vector2(across));
        }

        gallery.Save(Path.Combine(folder, name));
        PicturesTaken++;
    }

    public void SaveContactSheet() => contactSheet.Save(folder);
}
