namespace Ringfall.Engine.Scenes;

// Showing, hiding and destroying.
public sealed partial class Node
{
    // Components whose calls are still to be made. Those calls show and hide other nodes, so it is used as a stack.
    private static readonly List<Component> Unsettled = [];

    private bool isShown = true;
    private bool isRoot;

    /// <summary>This node's own switch. A template that must wait for its cue sets it to false.</summary>
    public bool IsShown
    {
        get => isShown;
        set
        {
            isShown = value;
            Refresh();
        }
    }

    /// <summary>Whether it takes part: it is on the stage, and it and all above it are shown.</summary>
    public bool IsActive { get; private set; }

    public bool IsAlive { get; private set; } = true;

    /// <summary>Tweens belong to the era in which they were started, and end with it.</summary>
    internal int TweenEra { get; private set; }

    public void Show() => IsShown = true;

    public void Hide() => IsShown = false;

    /// <summary>Ends every tween of this node where it stands, without completing it.</summary>
    public void KillTweens() => TweenEra++;

    /// <summary>Lets this node outlive its scene.</summary>
    public void KeepAcrossScenes() => Reparent(Stage.Lasting);

    /// <summary>Hides the node and counts it as dead at once; it leaves the tree at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsAlive)
        {
            Subtree().ForEach(node => node.IsAlive = false);
            Refresh();
            Stage.Doom(this);
        }
    }

    /// <summary>Like <see cref="Destroy"/>, but the node has left its parent when the call returns.</summary>
    public void DestroyNow()
    {
        Destroy();
        TearDown();
    }

    internal static Node NewRoot() => new("Stage") { isRoot = true, IsActive = true };

    /// <summary>
    /// Takes the tree away with no calls but the last. While those run, its nodes can still be found.
    /// </summary>
    internal void TearDown()
    {
        var leaving = FindAll<Component>().ToList();
        leaving.ForEach(component => component.Retire());
        leaving.ForEach(component => component.Finish());

        foreach (var node in Subtree())
        {
            node.IsAlive = node.IsActive = false;
            node.components.ForEach(component => component.Finish());
        }

        Relink(null);
    }

    private void Refresh()
    {
        var first = Unsettled.Count;
        Spread(isRoot || Parent is { IsActive: true });
        var end = Unsettled.Count;
        try
        {
            // The whole tree has changed before any component hears of it, so each finds the others in place.
            for (var i = first; i < end; i++)
            {
                Unsettled[i].Settle();
            }
        }
        finally
        {
            Unsettled.RemoveRange(first, Unsettled.Count - first);
        }
    }

    private void Spread(bool parentActive)
    {
        var active = parentActive && isShown && IsAlive;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        foreach (var component in components)
        {
            component.NoteNodeChanged();
            Unsettled.Add(component);
        }

        foreach (var child in children)
        {
            child.Spread(active);
        }
    }
}
