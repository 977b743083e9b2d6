namespace Ringfall.Game.UI.QELPlugins;

/// <summary>How to build one kind of popup.</summary>
public sealed record PopupTemplate(Type Kind, Func<BasePopup> Build)
{
    public static PopupTemplate Of<T>(Func<T> build)
        where T : BasePopup => new(typeof(T), build);
}

/// <summary>
/// The stack of modal popups, their templates and the dimmer behind the front one. It lives for the whole run, so a
/// popup can stay up while the scene changes under it.
/// </summary>
public sealed class PopupManager : Script
{
    public const string TemplatePath = "PopupManager";

    private const float DimSeconds = 0.18f;

    private static PopupManager? mInstance;

    public required PopupTemplate[] popupTemplates;

    /// <summary>The dimmer: a shade over the whole screen.</summary>
    public required Node transparent;

    /// <summary>Holds the dimmer and the popups, back to front.</summary>
    public required Node parent;

    /// <summary>The popups that are shown, the front one on top. One leaves it as soon as it starts to hide.</summary>
    public readonly Stack<BasePopup> popupStacks = new();

    public static PopupManager Instance =>
        Preload() ?? (mInstance = Stage.Find<PopupManager>() ?? LoadResource<PopupManager>(TemplatePath));

    public bool HasPopup => popupStacks.Count > 0;

    /// <summary>The dimmer, as the thing that is moved about in the order.</summary>
    private Node mTransparentTrans => transparent;

    /// <summary>The manager if there is one already.</summary>
    public static PopupManager? Preload() => mInstance is { IsAlive: true } ? mInstance : null;

    /// <summary>Builds a template into an object that outlives scenes.</summary>
    public static T LoadResource<T>(string name)
        where T : Component
    {
        var node = Stage.Catalogue.Build(name);
        node.Name = $"[{name}]";
        node.KeepAcrossScenes();
        return node.Get<T>()!;
    }

    /// <summary>
    /// A popup of the caller's own, whether or not one of the kind is up. Nobody else reaches it through the kind's
    /// instance, so nobody else can change what it says or does.
    /// </summary>
    public static T? CreateNewInstance<T>()
        where T : BasePopup
    {
        var popup = Instance.CheckInstancePopupPrebab<T>();
        popup?.IsOwnCopy = true;
        return popup;
    }

    /// <summary>Builds a popup from the first template of its kind; null when there is none.</summary>
    public T? CheckInstancePopupPrebab<T>()
        where T : BasePopup =>
        Array.Find(popupTemplates, IsOfType<T>) is { } template ? (T)parent.Adopt(template.Build()) : null;

    /// <summary>
    /// Puts the dimmer right beneath a popup that is coming up or, for one that is going, beneath the next in the
    /// stack.
    /// </summary>
    public void ChangeTransparentOrder(Node topPopupTransform, bool active)
    {
        if (active)
        {
            DimBehind(topPopupTransform);
        }
        else
        {
            DimBehind(popupStacks.TryPeek(out var next) ? next.Node : null);
        }
    }

    /// <summary>What the back key does: closes the front popup, and tells whether any is left.</summary>
    public bool SequenceHidePopup()
    {
        if (!popupStacks.TryPeek(out var front))
        {
            DimBehind(null);
        }
        else if (!front.IgnoresBackKey)
        {
            front.Hide();
        }

        return HasPopup;
    }

    internal void Remove(BasePopup popup)
    {
        var others = popupStacks.Reverse().Where(other => other != popup).ToList();
        popupStacks.Clear();
        others.ForEach(popupStacks.Push);
    }

    protected override void OnCreate() => mInstance = this;

    private static bool IsOfType<T>(PopupTemplate value) => value.Kind.IsAssignableTo(typeof(T));

    private void DimBehind(Node? popup)
    {
        transparent.KillTweens();
        if (popup is null)
        {
            transparent.FadeTo(0, DimSeconds).InRealTime().Then(transparent.Hide);
            return;
        }

        // From the very front, so that taking it out of the order does not shift the popup.
        mTransparentTrans.SiblingIndex = parent.Children.Count;
        mTransparentTrans.SiblingIndex = popup.SiblingIndex;
        transparent.Show();
        transparent.FadeTo(1, DimSeconds).InRealTime();
    }
}
