namespace Ringfall.Engine.Scenes;

/// <summary>What a game is made of: its scenes by name and its templates by resource path.</summary>
public sealed class Catalogue
{
    private readonly Dictionary<string, Action<Node>> scenes = [];
    private readonly Dictionary<string, Func<Node>> templates = [];

    public IEnumerable<string> TemplatePaths => templates.Keys;

    /// <summary><paramref name="build"/> fills the scene's root, which joins the stage when it is complete.</summary>
    public void AddScene(string name, Action<Node> build) => scenes.Add(name, build);

    public void Add(string path, Func<Node> template) => templates.Add(path, template);

    /// <summary>Puts another template under a path, for the rest of the run.</summary>
    public void Replace(string path, Func<Node> template) => templates[path] = template;

    public bool Has(string path) => templates.ContainsKey(path);

    /// <summary>A new, detached copy of a template.</summary>
    public Node Build(string path) => templates.TryGetValue(path, out var template)
        ? template()
        : throw new KeyNotFoundException($"There is no template '{path}'.");

    internal Action<Node> Scene(string name) =>
        scenes.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");
}
