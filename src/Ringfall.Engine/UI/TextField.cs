namespace Ringfall.Engine.UI;

/// <summary>
/// One line that the player types. A click in its node's <see cref="Box"/> gives it the keys; one elsewhere takes them
/// away.
/// </summary>
public sealed class TextField : Script
{
    private bool hasFocus;

    public required Text Display { get; init; }

    public string Value { get; set; } = "";

    public int MaxLength { get; init; } = 12;

    protected override void OnCreate() => Node.Get<Box>()!.BlocksPointer = true;

    protected override void OnFrame()
    {
        if (Pointer.WasPressed)
        {
            hasFocus = PointerRouter.TopmostAt(Pointer.Position)?.Node == Node;
        }

        if (hasFocus && Keyboard.Typed is { } typed && !char.IsControl(typed) && Value.Length < MaxLength)
        {
            Value += typed;
        }
        else if (hasFocus && Keyboard.WasStruck(Key.Backspace) && Value.Length > 0)
        {
            Value = Value[..^1];
        }

        hasFocus &= !Keyboard.WasStruck(Key.Enter);
        Display.Content = hasFocus ? Value + "|" : Value;
    }
}
