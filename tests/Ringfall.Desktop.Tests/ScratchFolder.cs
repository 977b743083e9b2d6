namespace Ringfall.Desktop.Tests;

/// <summary>An empty folder that lasts for one test.</summary>
internal sealed class ScratchFolder : IDisposable
{
    public string FullPath { get; } = Directory.CreateTempSubdirectory("ringfall-").FullName;

    public void Dispose() => Directory.Delete(FullPath, recursive: true);
}
