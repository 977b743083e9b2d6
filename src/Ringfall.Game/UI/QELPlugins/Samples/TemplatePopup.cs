namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A sample to copy when starting a new popup.</summary>
public sealed class TemplatePopup : SingletonPopup<TemplatePopup>
{
    public static TemplatePopup Build()
    {
        var frame = new PopupFrame(nameof(TemplatePopup), "TEMPLATE");
        frame.Content.AddLabel("A new popup's content goes here.", Theme.Body);
        return frame.Finish(new TemplatePopup());
    }

    /// <summary>The first three parameters stand for whatever a real popup fills its content from.</summary>
    public void Show(object? anyType1, object? anyType2, object? anyTypeN, bool overlay) => Show(overlay);
}
