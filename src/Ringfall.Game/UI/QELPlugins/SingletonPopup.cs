namespace Ringfall.Game.UI.QELPlugins;

/// <summary>A kind of popup that is reached as <c>Kind.Instance</c>.</summary>
public abstract class SingletonPopup<T> : BasePopup
    where T : SingletonPopup<T>
{
    private static T? _instance;

    /// <summary>
    /// The popup of this kind, built if need be. One that is already closing does not count, nor a caller's own copy.
    /// </summary>
    public static T Instance => _instance is { IsAlive: true, IsClosing: false }
        ? _instance
        : _instance = Stage.Root.FindAll<T>().FirstOrDefault(CanBeHandedOut)
            ?? PopupManager.Instance.CheckInstancePopupPrebab<T>()
            ?? throw new InvalidOperationException($"There is no template for the popup {typeof(T).Name}.");

    private static bool CanBeHandedOut(T popup) => popup is { IsAlive: true, IsClosing: false, IsOwnCopy: false };
}
