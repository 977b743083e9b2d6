namespace Ringfall.Game.Framework.Backdrop;

/// <summary>Keeps its node facing the same way while the parent turns.</summary>
public sealed class KeepStateElement : Script
{
    /// <summary>The rotation in the world that it was created with.</summary>
    private float initQt;

    protected override void OnCreate() => initQt = Node.Rotation;

    protected override void OnLateFrame() => Node.Rotation = initQt;
}
