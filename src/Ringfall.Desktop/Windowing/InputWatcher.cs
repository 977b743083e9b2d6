using System.Runtime.InteropServices;
using Ringfall.Desktop.Graphics;
using Ringfall.Engine.Input;

namespace Ringfall.Desktop.Windowing;

/// <summary>
/// Passes the mouse, the keys and the focus on to the game. It hears each event as it happens, because polling
/// misses a click or a keystroke that is shorter than a frame.
/// </summary>
internal sealed unsafe class InputWatcher : IDisposable
{
    private const byte LeftButton = 1;
    private const int Escape = 27;
    private const int KeypadEnter = 0x40000058;

    private readonly InputQueue input;
    private readonly Func<Letterbox> picture;

    /// <summary>Held here so that it is not collected while SDL may call it.</summary>
    private readonly Sdl.EventWatch watch;

    /// <param name="picture">Where in the window the game is shown just now.</param>
    public InputWatcher(InputQueue input, Func<Letterbox> picture)
    {
        this.input = input;
        this.picture = picture;
        watch = Hear;

        // Otherwise the click that brings the window to the front is swallowed.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(watch, 0);
    }

    public void Dispose() => Sdl.RemoveEventWatch(watch, 0);

    private int Hear(nint user, Sdl.Event* happened)
    {
        switch (happened->Type)
        {
            case Sdl.EventType.MouseMotion:
                input.Move(Pointer(happened));
                break;
            case Sdl.EventType.MouseButtonDown when happened->Button == LeftButton:
                input.Press(Pointer(happened));
                break;
            case Sdl.EventType.MouseButtonUp when happened->Button == LeftButton:
                input.Release(Pointer(happened));
                break;
            case Sdl.EventType.KeyDown when KeyOf(happened) is { } key:
                input.Strike(key);
                break;
            case Sdl.EventType.TextInput:
                foreach (var character in Marshal.PtrToStringUTF8((nint)(&happened->FirstByteOfText))!)
                {
                    input.Type(character);
                }

                break;
            case Sdl.EventType.Window when happened->Change is Sdl.WindowChange.FocusGained:
                input.SetFocus(true);
                break;
            case Sdl.EventType.Window when happened->Change is Sdl.WindowChange.FocusLost:
                input.SetFocus(false);
                break;
        }

        return 0;
    }

    private Vector2 Pointer(Sdl.Event* happened) => picture().ToScreen(happened->X, happened->Y);

    /// <summary>Only Backspace repeats: a held Escape would back out of every screen in turn.</summary>
    private static Key? KeyOf(Sdl.Event* happened) => happened->KeyCode switch
    {
        '\b' => Key.Backspace,
        _ when happened->IsRepeat != 0 => null,
        Escape => Key.Back,
        ' ' => Key.Space,
        '\r' or KeypadEnter => Key.Enter,
        _ => null,
    };
}
