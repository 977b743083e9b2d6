namespace Ringfall.Engine.Scenes;

/// <summary>Something a node has: a picture, a collider, a <see cref="Script"/>.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool retired;
    private bool finished;

    /// <summary>Unique among the nodes and components of a run.</summary>
    public int Id { get; } = Stage.NextId();

    /// <summary>Set by <see cref="Node.Add{T}"/>.</summary>
    public Node Node { get; private set; } = null!;

    /// <summary>This component's own switch.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                Settle();
            }
        }
    }

    /// <summary>Whether it is at work: enabled, on an active node.</summary>
    public bool IsLive { get; private set; }

    /// <summary>False once its node has been destroyed.</summary>
    public bool IsAlive => Node.IsAlive;

    internal bool IsCreated { get; private set; }

    /// <summary>Whether the <see cref="LiveList{T}"/> of its kind holds it.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs once, when the node is first active, after the template has set every field.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs whenever the component becomes live, the first time right after <see cref="OnCreate"/>.</summary>
    protected virtual void OnActivated()
    {
    }

    /// <summary>Runs whenever the component stops being live, unless its whole scene is being unloaded.</summary>
    protected virtual void OnDeactivated()
    {
    }

    /// <summary>Runs once when a created component's node is destroyed or unloaded.</summary>
    protected virtual void OnDestroyed()
    {
    }

    internal void AttachTo(Node node) =>
        Node = Node is null ? node : throw new InvalidOperationException($"{GetType().Name} is already on '{Node}'.");

    /// <summary>The node has just become active or inactive. No game code may run here.</summary>
    internal virtual void NoteNodeChanged()
    {
    }

    /// <summary>Joins the engine's list for this kind of component.</summary>
    internal virtual void Enlist()
    {
    }

    /// <summary>Makes whichever calls bring the component into step with its node.</summary>
    internal void Settle()
    {
        if (retired)
        {
            return;
        }

        if (Node.IsActive && !IsCreated)
        {
            IsCreated = true;
            Failures.Guard(this, static component => component.OnCreate());
        }

        var live = enabled && Node.IsActive;
        if (live == IsLive)
        {
            return;
        }

        IsLive = live;
        if (live)
        {
            Enlist();
            Failures.Guard(this, static component => component.OnActivated());
        }
        else
        {
            Failures.Guard(this, static component => component.OnDeactivated());
        }
    }

    /// <summary>From now on it gets no call but the last.</summary>
    internal void Retire() => (retired, IsLive) = (true, false);

    internal void Finish()
    {
        if (finished)
        {
            return;
        }

        finished = true;
        Retire();
        if (IsCreated)
        {
            Failures.Guard(this, static component => component.OnDestroyed());
        }
    }
}
