namespace Ringfall.Engine.Animation;

public enum BindingMode
{
    /// <summary>The node goes where the clips put the bone.</summary>
    Follow,

    /// <summary>The bone goes where the node is.</summary>
    Override,
}

/// <summary>Ties a node to a bone of a skeleton. The node must not be under the bone.</summary>
public sealed class BoneBinding : Script
{
    private BindingMode mode;
    private (Vector2 Position, float Rotation) animated;

    public required Node Bone { get; init; }

    public BindingMode Mode
    {
        get => mode;
        set
        {
            if (value == BindingMode.Override && mode != value)
            {
                animated = (Bone.LocalPosition, Bone.LocalRotation);
            }
            else if (mode != value)
            {
                (Bone.LocalPosition, Bone.LocalRotation) = animated;
            }

            mode = value;
        }
    }

    protected override void OnLateFrame()
    {
        var (leader, follower) = mode == BindingMode.Follow ? (Bone, Node) : (Node, Bone);
        (follower.Position, follower.Rotation) = (leader.Position, leader.Rotation);
    }
}
