namespace Ringfall.Engine.Scenes;

/// <summary>
/// Copies of one template, used again and again. An object goes back exactly once, however often it is returned,
/// and leaves its last life behind (see <see cref="FirstState"/>).
/// </summary>
public sealed class Pool<T> : IPool
    where T : Component
{
    private readonly Func<T> template;
    private readonly Stack<T> idle = new();
    private readonly Dictionary<T, FirstState> members = [];

    /// <param name="home">The parent of all copies.</param>
    /// <param name="template">Builds a detached copy and returns the component on its top node.</param>
    public Pool(Node home, Func<T> template)
    {
        Home = home;
        this.template = template;
        App.Current.Pools.Add(this);
    }

    public Node Home { get; }

    public int Made => members.Count;

    public int Idle => idle.Count;

    public IEnumerable<Component> Out => members.Where(member => member.Value.IsOut).Select(member => member.Key);

    /// <summary>Makes copies until <paramref name="count"/> are idle.</summary>
    public void Fill(int count)
    {
        while (idle.Count < count)
        {
            idle.Push(Make());
        }
    }

    /// <summary>An object, still hidden, for a caller that has to prepare it first.</summary>
    public T TakeHidden()
    {
        while (idle.TryPeek(out var top) && !top.IsAlive)
        {
            members.Remove(idle.Pop());
        }

        var item = idle.Count > 0 ? idle.Pop() : Make();
        members[item].IsOut = true;
        return item;
    }

    /// <summary>An object, shown at <paramref name="position"/>.</summary>
    public T Take(Vector2 position = default)
    {
        var item = TakeHidden();
        item.Node.Position = position;
        item.Node.Show();
        return item;
    }

    /// <summary>
    /// Hides an object and takes it back. False, and nothing happens, unless it was out of this pool.
    /// </summary>
    public bool Return(T item)
    {
        if (!members.TryGetValue(item, out var state) || !state.IsOut)
        {
            return false;
        }

        state.IsOut = false;
        item.Node.Hide();
        if (item.IsAlive)
        {
            state.Restore(Home);
            idle.Push(item);
        }

        return true;
    }

    private T Make()
    {
        var item = template();
        item.Node.Hide();
        members.Add(Home.Adopt(item), new FirstState(item.Node));
        return item;
    }
}
