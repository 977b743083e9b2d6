using System.Globalization;

namespace Ringfall.Desktop.Graphics;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    /// <summary>The size at which one pixel is one screen unit.</summary>
    public static readonly PixelSize Reference = new(540, 960);

    private const int Narrowest = 180;
    private const int Tallest = 8192;

    /// <summary>Reads "540x960". The shape must be one that the game is laid out for: 2:3 to 9:20.</summary>
    /// <exception cref="FormatException">Its message says what is wrong, to whoever typed it.</exception>
    public static PixelSize Parse(string text)
    {
        if (text.Split('x', 'X') is not [var across, var down]
            || !int.TryParse(across, NumberStyles.None, CultureInfo.InvariantCulture, out var width)
            || !int.TryParse(down, NumberStyles.None, CultureInfo.InvariantCulture, out var height))
        {
            throw new FormatException($"--size takes a width and a height such as 540x960, not '{text}'");
        }

        // A pixel of slack, since few sizes have exactly the shape of a limit.
        if (height + 1 < width * 3.0 / 2 || height - 1 > width * 20.0 / 9)
        {
            throw new FormatException($"--size must be a portrait shape from 2:3 to 9:20, which {text} is not");
        }

        return width >= Narrowest && height <= Tallest
            ? new PixelSize(width, height)
            : throw new FormatException($"--size must be at least {Narrowest} wide and at most {Tallest} high");
    }

    /// <summary>This size, or if it does not fit in <paramref name="room"/>, the largest of its shape.</summary>
    public PixelSize FittedInto(PixelSize room)
    {
        var scale = Math.Min(1, Math.Min((double)room.Width / Width, (double)room.Height / Height));
        return scale == 1 ? this : new PixelSize((int)(Width * scale), (int)(Height * scale));
    }

    public override string ToString() => $"{Width}x{Height}";
}
