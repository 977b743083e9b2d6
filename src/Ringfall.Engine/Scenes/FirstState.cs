namespace Ringfall.Engine.Scenes;

/// <summary>
/// A pooled object as its template made it. Restoring it ends the tweens and delayed calls of all its nodes and puts
/// back their scale, opacity, tag, layer, draw order and bodies, and the top node's rotation and parent. A part that
/// has left the object to live on its own is left alone.
/// </summary>
internal sealed class FirstState
{
    private readonly Node top;
    private readonly float rotation;
    private readonly Part[] parts;

    public FirstState(Node top)
    {
        this.top = top;
        rotation = top.LocalRotation;
        parts = [.. top.Subtree().Select(node => new Part(node))];
    }

    public bool IsOut { get; set; }

    public void Restore(Node home)
    {
        if (top.Parent != home)
        {
            var position = top.Position;
            home.Adopt(top).Position = position;
        }

        top.LocalRotation = rotation;
        foreach (var part in parts)
        {
            if (part.Node == top || part.Node.IsUnder(top))
            {
                part.Restore();
            }
        }
    }

    private sealed class Part(Node node)
    {
        private readonly (Vector2 Scale, float Opacity, string Tag, int Layer) first =
            (node.Scale, node.Opacity, node.Tag, node.Layer);

        private readonly IOrdered? ordered = node.Get<IOrdered>();
        private readonly int order = node.Get<IOrdered>()?.Order ?? 0;

        private readonly (bool IsDynamic, Vector2 Velocity, float Spin, float GravityScale, float Drag) motion =
            node.Get<Body>() is { } body
                ? (body.IsDynamic, body.Velocity, body.Spin, body.GravityScale, body.Drag)
                : default;

        public Node Node => node;

        public void Restore()
        {
            node.KillTweens();
            (node.Scale, node.Opacity, node.Tag, node.Layer) = first;
            ordered?.Order = order;
            foreach (var component in node.ComponentList)
            {
                if (component is Script script)
                {
                    script.CancelCalls();
                }
                else if (component is Body body)
                {
                    body.Halt();
                    (body.IsDynamic, body.Velocity, body.Spin, body.GravityScale, body.Drag) = motion;
                }
            }
        }
    }
}
