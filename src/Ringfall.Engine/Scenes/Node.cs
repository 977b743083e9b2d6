namespace Ringfall.Engine.Scenes;

/// <summary>
/// A thing in a scene: a place, children, and components that give it looks and behaviour. A new node is detached
/// and inert, so a template can build a whole tree in peace; it comes to life when it joins an active parent.
/// </summary>
public sealed partial class Node
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public Node(string name, Vector2 position = default)
    {
        Name = name;
        localPosition = position;
    }

    public Node(string name, float x, float y)
        : this(name, new Vector2(x, y))
    {
    }

    /// <summary>Unique among the nodes and components of a run.</summary>
    public int Id { get; } = Stage.NextId();

    public string Name { get; set; }

    /// <summary>Tells whoever touches this node's collider what it is.</summary>
    public string Tag { get; set; } = "";

    /// <summary>The row of the <see cref="LayerTable"/> for this node's colliders. Children have their own.</summary>
    public int Layer { get; set; }

    /// <summary>Fades everything drawn on and under this node.</summary>
    public float Opacity { get; set; } = 1;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    /// <summary>The place among its siblings; later ones are drawn on top. Out-of-range places are clamped.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
            }
        }
    }

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (IsActive)
        {
            component.NoteNodeChanged();
            component.Settle();
        }

        return component;
    }

    /// <summary>Makes an empty child and returns it.</summary>
    public Node Child(string name, Vector2 position = default) => Adopt(new Node(name, position));

    /// <inheritdoc cref="Child(string, Vector2)"/>
    public Node Child(string name, float x, float y) => Adopt(new Node(name, x, y));

    /// <summary>Makes <paramref name="child"/> the last child, with its local pose as it is, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.Relink(this);
        child.Refresh();
        return child;
    }

    /// <summary>Adopts the node of <paramref name="component"/> and returns the component.</summary>
    public T Adopt<T>(T component)
        where T : Component
    {
        Adopt(component.Node);
        return component;
    }

    /// <summary>Moves under another parent, or to the top of the scene, without moving on the screen.</summary>
    public void Reparent(Node? parent)
    {
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Relink(parent ?? Stage.Scene);
        (Position, Rotation) = (position, rotation);
        var inherited = Parent!.WorldScale;
        if (inherited.X != 0 && inherited.Y != 0)
        {
            Scale = scale / inherited;
        }

        Refresh();
    }

    /// <summary>This node's first component of a type.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of a type on or under this node, hidden nodes included.</summary>
    public T? Find<T>()
        where T : class
    {
        var found = IsAlive ? Get<T>() : null;
        for (var i = 0; found is null && IsAlive && i < children.Count; i++)
        {
            found = children[i].Find<T>();
        }

        return found;
    }

    /// <summary>The nearest component of a type on or above this node.</summary>
    public T? FindAbove<T>()
        where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    /// <summary>Every component of a type on or under this node, hidden nodes included.</summary>
    public IEnumerable<T> FindAll<T>() => Subtree().SelectMany(node => node.components.OfType<T>());

    /// <summary>This node and all under it, parents first.</summary>
    public List<Node> Subtree()
    {
        var nodes = new List<Node>();
        Collect(this);
        return nodes;

        void Collect(Node node)
        {
            nodes.Add(node);
            node.children.ForEach(Collect);
        }
    }

    public bool IsUnder(Node ancestor) => Parent is not null && (Parent == ancestor || Parent.IsUnder(ancestor));

    public override string ToString() => Name;

    internal List<Node> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Whether a walk of their common tree, parents first, meets this node later than another.</summary>
    internal bool ComesAfter(Node other)
    {
        if (IsUnder(other))
        {
            return true;
        }

        if (Parent is null || this == other || other.IsUnder(this))
        {
            return false;
        }

        if (Parent == other.Parent)
        {
            return SiblingIndex > other.SiblingIndex;
        }

        // Climb from one or the other until the two are siblings.
        return other.IsUnder(Parent) ? ComesAfter(other.Parent!) : Parent.ComesAfter(other);
    }

    private void Relink(Node? parent)
    {
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        MarkMoved();
        if (parent is not null && !IsAlive)
        {
            // Taken out of a destroyed tree, it would otherwise stay on the stage for good.
            Stage.Doom(this);
        }
    }
}
