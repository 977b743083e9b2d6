namespace Ringfall.Game.PlayerShip;

/// <summary>
/// Steers the ship. In the FIXED style it moves as the finger moves, wherever that is; in the FOLLOW style it glides
/// to the finger and then sticks to it.
/// </summary>
public sealed class InputController : Script
{
    private const float EdgeMargin = 0.5f;

    private static readonly Vector2 AboveFinger = new(0, 0.5f);

    /// <summary>A press within this circle takes hold of the ship, whatever the style.</summary>
    public required CircleCollider grip;

    /// <summary>Units a second of the glide.</summary>
    public float followSpeed = 4;

    /// <summary>The glide has reached the finger.</summary>
    public bool isConnected;

    /// <summary>From the finger to the ship.</summary>
    public Vector2 dis;

    private bool isMeasured;
    private bool isGripped;

    private static Rect Allowed => Camera189.gameView.Grown(-EdgeMargin);

    protected override void OnFrame()
    {
        if (!Pointer.IsDown)
        {
            LetGo();
            return;
        }

        var finger = Pointer.WorldPosition;
        var style = GameManager.Instance is { state: GAME_STATE.PAUSE }
            ? CONTROL_STYLE.NONE
            : PlayerSettingData.Instance.controlStyle;
        isGripped |= Pointer.WasPressed && Vector2.Distance(finger, Node.Position) <= grip.Radius;
        if (isMeasured && (isGripped || style == CONTROL_STYLE.FIXED))
        {
            Node.Position = Allowed.Clamp(finger + dis);
        }
        else
        {
            // Measured for as long as the finger does not steer, so that the ship never jumps when it starts to.
            (dis, isMeasured) = (Node.Position - finger, true);
        }

        if (style == CONTROL_STYLE.FOLLOW)
        {
            Follow(finger);
            dis = Node.Position - finger;
        }
    }

    protected override void OnDeactivated() => LetGo();

    private void LetGo() => isConnected = isMeasured = isGripped = false;

    private void Follow(Vector2 finger)
    {
        var target = Allowed.Clamp(finger + AboveFinger);
        var step = followSpeed * Clock.Delta;
        Node.Position = isConnected ? target : Node.Position.Toward(target, step);
        isConnected |= Vector2.Distance(Node.Position, target) < step;
    }
}
