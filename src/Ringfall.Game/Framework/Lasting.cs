namespace Ringfall.Game.Framework;

/// <summary>Keeps its node, and all under it, for the whole run.</summary>
public sealed class Lasting : Script
{
    protected override void OnCreate() => Node.KeepAcrossScenes();
}
