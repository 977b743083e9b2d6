using Ringfall.Game.UI.QELPlugins;

namespace Ringfall.Game.UI.Kit;

/// <summary>
/// What a popup's template starts from: a panel with a title, as tall as what is put into <see cref="Content"/>,
/// that springs in and drops away. <see cref="Finish"/> gives it its behaviour.
/// </summary>
public sealed class PopupFrame
{
    private const float HeaderHeight = 72;
    private const float ShowSeconds = 0.32f;
    private const float HideSeconds = 0.16f;

    public PopupFrame(string name, string title, bool hasCloseButton = true)
    {
        Root = NewRoot(name);
        Panel = Root.AddColumn("Panel", Theme.WideGap, Theme.PanelWidth).Backed("panel");
        Header = Panel.AddBox("Header", Theme.PanelWidth, HeaderHeight);
        Header.AddRule(Theme.ContentWidth, Theme.Accent.WithAlpha(0.55f)).At(Anchor.Bottom);
        Title = Header.AddLabel(title, Theme.Title, width: hasCloseButton ? 340 : Theme.ContentWidth).At(0, -2);
        CloseButton =
            hasCloseButton ? Header.AddIconButton("Close", "close", size: 44).At(Anchor.Right, -16, -2) : null;
        Content = Panel.AddColumn("Content", Theme.WideGap, Theme.ContentWidth);
        Panel.AddSpace(4);
    }

    /// <summary>As large as the screen.</summary>
    public Node Root { get; }

    public Node Panel { get; }

    public Node Header { get; }

    public Text Title { get; }

    /// <summary>Named "Close"; it calls the popup's <see cref="BasePopup.OnCloseClick"/>.</summary>
    public Button? CloseButton { get; }

    /// <summary>A column, <see cref="Theme.ContentWidth"/> wide.</summary>
    public Node Content { get; }

    /// <summary>The root of a popup, for one that wants no panel. It keeps the pointer from all beneath.</summary>
    public static Node NewRoot(string name)
    {
        var root = new Node(name);
        root.Add(Box.Filling()).BlocksPointer = true;
        return root;
    }

    /// <summary>
    /// Puts the popup on <paramref name="root"/>, with the standard clips moving <paramref name="body"/>.
    /// </summary>
    public static T Animate<T>(T popup, Node root, Node body)
        where T : BasePopup
    {
        popup.showAnimationClip = new Clip("show", ShowSeconds)
            .Fade(root, (0, 0), (ShowSeconds / 2, 1))
            .Scale(body, Ease.OutBack, (0, 0.78f), (ShowSeconds, 1));
        popup.hideAnimationClip = new Clip("hide", HideSeconds)
            .Fade(root, (0, 1), (HideSeconds, 0))
            .Scale(body, Ease.InQuad, (0, 1), (HideSeconds, 0.88f));
        root.AddAnimator().Add(popup.showAnimationClip).Add(popup.hideAnimationClip);
        return root.Add(popup);
    }

    public T Finish<T>(T popup)
        where T : BasePopup
    {
        CloseButton?.OnClick(popup.OnCloseClick);
        return Animate(popup, Root, Panel);
    }
}
