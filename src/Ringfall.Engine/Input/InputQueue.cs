namespace Ringfall.Engine.Input;

internal enum InputKind
{
    Move,
    Press,
    Release,
    Key,
    Character,
    FocusLost,
    FocusGained,
}

internal readonly record struct InputEvent(InputKind Kind, Vector2 Position = default, int Code = 0);

/// <summary>
/// Where a host puts what the player does, as it happens. Positions are in screen units: 540 across, the origin
/// in the middle, y upward. Nothing is lost between frames, however short it was.
/// </summary>
public sealed class InputQueue
{
    internal Queue<InputEvent> Events { get; } = new();

    public void Move(Vector2 position) => Events.Enqueue(new(InputKind.Move, position));

    public void Press(Vector2 position) => Events.Enqueue(new(InputKind.Press, position));

    public void Release(Vector2 position) => Events.Enqueue(new(InputKind.Release, position));

    public void Strike(Key key) => Events.Enqueue(new(InputKind.Key, Code: (int)key));

    public void Type(char character) => Events.Enqueue(new(InputKind.Character, Code: character));

    public void SetFocus(bool focused) => Events.Enqueue(new(focused ? InputKind.FocusGained : InputKind.FocusLost));
}
