namespace Ringfall.Game.UI.Tutorial;

/// <summary>Which way the tutorial's hand points.</summary>
public enum TUT_DIRECTION
{
    DOWN,
    UP,
    LEFT,
    RIGHT,
    NONE,
}

/// <summary>One step of the tutorial.</summary>
/// <param name="direction">Which way the hand points.</param>
/// <param name="position">
/// Where the fingertip is, counted from the middle of what it points at (else of the screen), so that it holds on a
/// screen of any shape.
/// </param>
/// <param name="hint">A few words beside the hand.</param>
public sealed record PointerData(TUT_DIRECTION direction, Vector2 position, string hint);
