namespace Ringfall.Game.Framework.Effects;

/// <summary>Pools for templates that have no manager of their own. A template's pool goes with the scene.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Func<Node>, Pool> pools = [];

    /// <summary>Makes sure that a template has a pool in this scene.</summary>
    public static Pool Init(Func<Node> template)
    {
        if (pools.GetValueOrDefault(template) is { IsAlive: true } existing)
        {
            return existing;
        }

        foreach (var gone in pools.Where(entry => !entry.Value.IsAlive).ToList())
        {
            pools.Remove(gone.Key);
        }

        return pools[template] = new Pool(template);
    }

    public static void Preload(Func<Node> template, int qty = DEFAULT_POOL_SIZE) => Init(template).inactive.Fill(qty);

    public static Node Spawn(Func<Node> template, Vector2 pos, float rot)
    {
        var copy = Init(template).inactive.TakeHidden().Node;
        (copy.Position, copy.Rotation) = (pos, rot);
        copy.Show();
        return copy;
    }

    public static void Despawn(Node obj)
    {
        if (obj.Get<PoolMember>() is { } member)
        {
            member.myPool.inactive.Return(member);
            return;
        }

        Log.Warning($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    /// <summary>The copies of one template, numbered as they are made.</summary>
    public sealed class Pool
    {
        /// <summary>Where they wait between lives.</summary>
        internal readonly Pool<PoolMember> inactive;

        private int nextId = 1;

        internal Pool(Func<Node> template) => inactive = new Pool<PoolMember>(Stage.Scene, () => Enrol(template()));

        internal bool IsAlive => inactive.Home.IsAlive;

        private PoolMember Enrol(Node copy)
        {
            copy.Name = $"{copy.Name} ({nextId++})";
            return copy.Add(new PoolMember { myPool = this });
        }
    }

    /// <summary>Marks a copy with the pool that it goes back to.</summary>
    public sealed class PoolMember : Component
    {
        public required Pool myPool;
    }
}
