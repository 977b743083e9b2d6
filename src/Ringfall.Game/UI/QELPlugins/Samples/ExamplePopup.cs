namespace Ringfall.Game.UI.QELPlugins.Samples;

/// <summary>A sample: the least that a popup with content needs.</summary>
public sealed class ExamplePopup : SingletonPopup<ExamplePopup>
{
    public required Text content;

    public static ExamplePopup Build()
    {
        var sample = new SampleFrame(nameof(ExamplePopup), "EXAMPLE");
        return sample.Frame.Finish(new ExamplePopup { content = sample.Message });
    }

    public void Show(string content)
    {
        this.content.Content = content;
        Show(overlay: true);
    }
}
