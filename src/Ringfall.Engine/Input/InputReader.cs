namespace Ringfall.Engine.Input;

/// <summary>
/// Turns the queue into this frame's input. A frame takes one press, release or key and leaves the rest for the next,
/// so that the shortest click is still a frame down and a frame up.
/// </summary>
internal sealed class InputReader
{
    private bool hasFocus = true;

    public void Read(InputQueue queue, ScriptRunner scripts)
    {
        Pointer.WasPressed = Pointer.WasReleased = false;
        (Keyboard.Struck, Keyboard.Typed) = (null, null);
        while (queue.Events.TryDequeue(out var input))
        {
            switch (input.Kind)
            {
                case InputKind.Move:
                    Pointer.Position = input.Position;
                    break;
                case InputKind.Press or InputKind.Release:
                    SetButton(input.Kind == InputKind.Press, input.Position);
                    return;
                case InputKind.Key:
                    Keyboard.Struck = (Key)input.Code;
                    return;
                case InputKind.Character:
                    Keyboard.Typed = (char)input.Code;
                    return;
                case InputKind.FocusLost when hasFocus:
                    // The release may happen in another window, and must not count as a click.
                    hasFocus = Pointer.IsDown = false;
                    scripts.CallAll(ScriptCall.AppPause);
                    return;
                case InputKind.FocusGained when !hasFocus:
                    hasFocus = true;
                    scripts.CallAll(ScriptCall.AppResume);
                    return;
            }
        }
    }

    private static void SetButton(bool down, Vector2 position)
    {
        Pointer.Position = position;
        Pointer.WasPressed = down && !Pointer.IsDown;
        Pointer.WasReleased = !down && Pointer.IsDown;
        Pointer.IsDown = down;
    }
}
