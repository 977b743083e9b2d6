namespace Ringfall.Engine.UI;

public enum ButtonLook
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Makes its node's <see cref="Box"/> clickable: a click is a press and a release, both on it.</summary>
public sealed class Button : Script
{
    public event Action? Clicked;

    /// <summary>For whoever draws the button. It is also raised on the first frame.</summary>
    public event Action<ButtonLook>? LookChanged;

    /// <summary>When false it cannot be clicked, but still blocks the pointer.</summary>
    public bool IsInteractable { get; set; } = true;

    public ButtonLook Look { get; private set; }

    /// <summary>
    /// Whether the player could click it now: it is live, interactable and nothing lies over its middle.
    /// </summary>
    public bool IsReachable =>
        IsLive && IsInteractable && Rect.Around(Vector2.Zero, Screen.Size).Contains(Node.Position)
        && PointerRouter.TopmostAt(Node.Position)?.Node == Node;

    internal void Click() => Clicked?.Invoke();

    protected override void OnFirstFrame()
    {
        Look = CurrentLook();
        LookChanged?.Invoke(Look);
    }

    protected override void OnFrame()
    {
        if (CurrentLook() is var look && look != Look)
        {
            Look = look;
            LookChanged?.Invoke(look);
        }
    }

    private ButtonLook CurrentLook()
    {
        var router = App.Current.Router;
        return !IsInteractable ? ButtonLook.Disabled
            : router.Hovered != this ? ButtonLook.Normal
            : router.Held == this ? ButtonLook.Pressed
            : Pointer.IsDown ? ButtonLook.Normal
            : ButtonLook.Hovered;
    }
}
