/*
 * Names the keys a host can strike, which are queued as integers and cast back.
 */
namespace Ringfall.Engine.Input;

public enum Key
{
    /// <summary>Escape.</summary>
    Back,
    Space,
    Backspace,
    Enter,
}
