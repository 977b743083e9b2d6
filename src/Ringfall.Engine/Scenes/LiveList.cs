namespace Ringfall.Engine.Scenes;

/// <summary>
/// The live components of one kind, in the order in which they joined. It may be added to while it is walked;
/// newcomers wait for the next walk. Leaving costs nothing: those that are no longer live are skipped, then swept.
/// </summary>
internal sealed class LiveList<T>
    where T : Component
{
    private readonly List<T> items = [];

    public void Add(T item)
    {
        if (!item.IsListed)
        {
            item.IsListed = true;
            items.Add(item);
        }
    }

    /// <summary>Must not be called during a walk.</summary>
    public void Sweep() => items.RemoveAll(static item =>
    {
        item.IsListed = item.IsLive;
        return !item.IsListed;
    });

    public Enumerator GetEnumerator() => new(items);

    public struct Enumerator(List<T> items)
    {
        private readonly int count = items.Count;
        private int index = -1;

        public readonly T Current => items[index];

        public bool MoveNext()
        {
            while (++index < count)
            {
                if (items[index].IsLive)
                {
                    return true;
                }
            }

            return false;
        }
    }
}
