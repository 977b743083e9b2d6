namespace Ringfall.Engine.Graphics;

/// <summary>A part of a picture: where it lies, and its texture coordinates.</summary>
public readonly record struct Patch(Rect Ink, Rect Texels);

/// <summary>The legs of the clear right triangles that may be cut off the corners of a picture, in art units.</summary>
public readonly record struct CornerCuts(float TopLeft, float TopRight, float BottomRight, float BottomLeft)
{
    /// <summary>What cutting them all off spares, in square art units.</summary>
    public float Area => (TopLeft * TopLeft + TopRight * TopRight + BottomRight * BottomRight
        + BottomLeft * BottomLeft) / 2;
}

/// <summary>
/// One picture on a sheet. Lengths are in art units (those of its SVG file) with y upward, measured from the
/// picture's pivot.
/// </summary>
public sealed class Sprite
{
    /// <summary>How many art units make one unit of the play field. On a canvas, one makes one.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    private float? spared;

    /// <summary>The art file's path and the group's id, such as "enemies/circles/bomb".</summary>
    public required string Name { get; init; }

    public required Sheet Sheet { get; init; }

    /// <summary>
    /// Texture coordinates of <see cref="Ink"/>: Min is its top left corner and Max its bottom right.
    /// </summary>
    public required Rect Texels { get; init; }

    /// <summary>All that is drawn, glow included.</summary>
    public required Rect Ink { get; init; }

    /// <summary>The thing itself without its glow: what is stretched to a requested size.</summary>
    public required Rect Frame { get; init; }

    /// <summary>Where the pivot stands in its art file, so that a body drawn whole can be put together again.</summary>
    public Vector2 Origin { get; init; }

    /// <summary>The width of the border of <see cref="Frame"/> that a panel does not stretch; 0 for none.</summary>
    public float Slice { get; init; }

    /// <summary>Of a mostly empty picture, the parts that are not; they are drawn in place of the whole.</summary>
    public Patch[] Patches { get; init; } = [];

    /// <summary>How much of <see cref="Ink"/> the patches leave out, in square art units.</summary>
    public float SparedByPatches => spared ??= Area(Ink) - Patches.Sum(patch => Area(patch.Ink));

    /// <summary>
    /// What may be cut off the corners of <see cref="Ink"/> without changing the picture at any size, so that a
    /// round thing drawn large covers less than its square.
    /// </summary>
    public CornerCuts Cuts { get; init; }

    /// <summary>Every pixel is fully opaque: drawn untinted, it may replace what lies beneath without blending.</summary>
    public bool IsOpaque { get; init; }

    /// <summary>The size of <see cref="Frame"/> in units of the play field.</summary>
    public Vector2 WorldSize => Frame.Size / ArtUnitsPerWorldUnit;

    private static float Area(Rect rect) => rect.Size.X * rect.Size.Y;
}
