namespace Ringfall.Game.UI.Tutorial;

/// <summary>A pointing hand over a dimmed screen, until the first tap. It is not on the popup stack.</summary>
public sealed class TutorialPopup : Script
{
    public const string TemplatePath = "Tutorial/pointer";

    /// <summary>From the fingertip to the middle of the hint, past the wrist.</summary>
    private const float HintDistance = 184;

    private static TutorialPopup? instance;

    /// <summary>The shade. It takes the tap, unless that lands on what the hand points at.</summary>
    public required Image background;

    /// <summary>The fingertip.</summary>
    public required Node pointer;

    /// <summary>What is turned to a direction; as drawn, it points right.</summary>
    public required Node hand;
    public required Text hint;
    public required Animator myAnim;
    public bool destroyOnTap;

    private Node? target;
    private Vector2 offset;
    private float hintRise;

    public static TutorialPopup Instance =>
        instance is { IsAlive: true } ? instance : instance = Stage.Spawn(TemplatePath).Get<TutorialPopup>()!;

    public void Init(PointerData p, bool destroyOnTap)
    {
        Init(p.direction, p.position);
        hint.Content = p.hint;
        this.destroyOnTap = destroyOnTap;
    }

    public void Init(TUT_DIRECTION direction, Vector2 position)
    {
        Stage.Scene.Subtree().First(node => node.Tag == Layout.MainCanvasTag).Adopt(Node);
        hand.LocalRotation = direction switch
        {
            TUT_DIRECTION.DOWN => -90,
            TUT_DIRECTION.UP => 90,
            _ => 0,
        };
        hand.Scale = new Vector2(direction == TUT_DIRECTION.LEFT ? -1 : 1, 1);
        hintRise = direction == TUT_DIRECTION.UP ? HintDistance / 3 : HintDistance;
        (target, offset) = (null, position);
        Place();
    }

    /// <summary>Follows a part of the screen, and brings it to the front with only the shade behind it.</summary>
    public void PointAt(Node part)
    {
        target = part;
        part.Parent!.Adopt(background.Node);
        for (var node = part; node != Node.Parent; node = node.Parent!)
        {
            node.SiblingIndex = int.MaxValue;
        }

        Node.SiblingIndex = int.MaxValue;
    }

    public void Destroy()
    {
        background.Node.Destroy();
        Node.Destroy();
    }

    protected override void OnFrame()
    {
        if (destroyOnTap && Pointer.WasPressed)
        {
            Destroy();
        }
    }

    protected override void OnLateFrame() => Place();

    private void Place()
    {
        pointer.Position = (target?.Position ?? Vector2.Zero) + offset;
        var bubble = hint.Node.Parent!;
        var reach = Math.Max(0, ((Screen.Size.X - bubble.Get<Box>()!.ActualSize.X) / 2) - Theme.Margin);
        bubble.Position = new Vector2(Math.Clamp(pointer.Position.X, -reach, reach), pointer.Position.Y + hintRise);
    }
}
