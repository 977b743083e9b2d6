namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// One bone, or a mirrored pair that is keyed as one. Everything is stated for the right side; the left does the
/// same in the mirror. A positive turn lifts a limb that points to the right.
/// </summary>
/// <param name="Right">The bone as it is drawn, on the right of the screen.</param>
/// <param name="Left">Its mirror image; for a single bone, the same node.</param>
public readonly record struct Limbs(Node Right, Node Left)
{
    public bool IsPair => Left != Right;

    public Node[] All => IsPair ? [Right, Left] : [Right];

    public static implicit operator Limbs(Node bone) => new(bone, bone);

    /// <summary>Hangs something on each side.</summary>
    public Limbs Select(Func<Node, Node> attach) => IsPair ? new Limbs(attach(Right), attach(Left)) : attach(Right);
}
