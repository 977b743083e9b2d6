/*
 * Builds one wave as a node with a column of water and a hit box below it. CrabBoss moves the node
 * to the impact, then switches Box and Water on together, and both off again after WaveSeconds.
 */
namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>The shock wave of one claw: a column of water from where it lands to the bottom of the screen.</summary>
public sealed class Torrent
{
    public const float Width = 0.7f;

    /// <summary>
    /// A slam from home lands about 7.65 - 1.8 = 5.85 above the bottom of the view, so 6 just
    /// reaches past it.
    /// </summary>
    private const float Length = 6;

    public Torrent(CrabRig rig, Node field)
    {
        Node = field.Child("Torrent");
        // Half a length down, so that the node itself marks the top of the column.
        var column = Node.Child("Column", 0, -Length / 2);
        // Narrower than the water by 0.15, so grazing the edge does not hit.
        Box = Zone.Box(Width - 0.15f, Length).AddTo(column, Layer.Hazard);
        Box.Enabled = false;
        Water = column.Add(new Particles
        {
            Sprite = rig.Sprite("crest"),
            Color = rig.Accent.WithAlpha(0.75f),
            Order = DrawOrder.Enemy,
            Burst = 36,
            Rate = 170,
            Loop = true,
            Area = new Vector2(0.1f, Length),
            Direction = -90,
            Speed = (6, 9),
            Lifetime = (0.12f, 0.2f),
            Size = (0.45f, Width),
            FacesMotion = true,
        });
        column.Child("Foam").Add(new Particles
        {
            Sprite = rig.Sprite("bubble"),
            Order = DrawOrder.Enemy,
            Rate = 70,
            Loop = true,
            Area = new Vector2(Width, Length),
            Speed = (0.2f, 0.8f),
            Size = (0.06f, 0.2f),
        });
    }

    public Node Node { get; }

    public Collider Box { get; }

    public Particles Water { get; }
}
