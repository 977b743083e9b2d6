namespace Ringfall.Engine.Physics;

/// <summary>Which layers meet. None do until they are allowed to.</summary>
public sealed class LayerTable
{
    public const int LayerCount = 32;

    private readonly List<(int A, int B)> pairs = [];

    internal List<(int A, int B)> Pairs => pairs;

    /// <summary>Lets a layer meet others. Contacts of one step are reported in the order of these calls.</summary>
    public LayerTable Allow(int layer, params int[] others)
    {
        pairs.AddRange(others.Where(other => !Allows(layer, other)).Select(other => (layer, other)).ToList());
        return this;
    }

    private bool Allows(int a, int b) => pairs.Contains((a, b)) || pairs.Contains((b, a));
}
