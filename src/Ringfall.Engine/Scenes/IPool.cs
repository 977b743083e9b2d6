namespace Ringfall.Engine.Scenes;

/// <summary>What any pool can tell of itself.</summary>
public interface IPool
{
    Node Home { get; }

    /// <summary>The objects that have been taken and not returned.</summary>
    IEnumerable<Component> Out { get; }

    int Made { get; }
}
