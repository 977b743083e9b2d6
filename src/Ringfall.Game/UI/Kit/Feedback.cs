namespace Ringfall.Game.UI.Kit;

/// <summary>What a button's handler does besides its work.</summary>
public static class Feedback
{
    public static void Click() => SoundManager.Instance.PlayUIButtonClick();

    /// <summary>A click that does not cut off the one before it.</summary>
    public static void OverlappingClick() => SoundManager.Instance.PlaySfxOverride(SoundManager.Instance.btnClickSound);

    /// <summary>Tells the analytics of a button on the current screen.</summary>
    public static void Report(string buttonName) =>
        GlobalEventManager.Instance.OnButtonPressed(PopupManager.Instance.scene.ToString(), buttonName);

    /// <summary>The click and the report.</summary>
    public static void Press(string buttonName)
    {
        Click();
        Report(buttonName);
    }
}
