namespace Ringfall.Engine.Hosting;

/// <summary>What the host provides, and what the game adds to it.</summary>
public sealed record AppSettings : LaunchOptions
{
    [System.Diagnostics.CodeAnalysis.SetsRequiredMembers]
    public AppSettings(LaunchOptions options, Catalogue catalogue, LayerTable layers)
        : base(options) => (Catalogue, Layers) = (catalogue, layers);

    public Catalogue Catalogue { get; }

    public LayerTable Layers { get; }
}
