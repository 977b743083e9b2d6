namespace Ringfall.Game.Framework.Effects;

/// <summary>Pools for templates that have no manager of their own. A template's pool goes with the scene.</summary>
public static class SimplePool
{
    public const int DEFAULT_POOL_SIZE = 3;

    private static readonly Dictionary<Func<Node>, Pool<PoolMember>> pools = [];

    /// <summary>Makes sure that a template has a pool in this scene.</summary>
    public static Pool<PoolMember> Init(Func<Node> template)
    {
        if (pools.GetValueOrDefault(template) is { Home.IsAlive: true } existing)
        {
            return existing;
        }

        foreach (var gone in pools.Where(entry => !entry.Value.Home.IsAlive).ToList())
        {
            pools.Remove(gone.Key);
        }

        var nextId = 1;
        return pools[template] = new Pool<PoolMember>(Stage.Scene, () =>
        {
            var copy = template();
            copy.Name = $"{copy.Name} ({nextId++})";
            return copy.Add(new PoolMember { myPool = pools[template] });
        });
    }

    public static void Preload(Func<Node> template, int qty = DEFAULT_POOL_SIZE) => Init(template).Fill(qty);

    public static Node Spawn(Func<Node> template, Vector2 pos, float rot)
    {
        var copy = Init(template).TakeHidden().Node;
        (copy.Position, copy.Rotation) = (pos, rot);
        copy.Show();
        return copy;
    }

    public static void Despawn(Node obj)
    {
        if (obj.Get<PoolMember>() is { } member)
        {
            member.myPool.Return(member);
            return;
        }

        Log.Warning($"Object '{obj.Name}' wasn't spawned from a pool. Destroying it instead.");
        obj.Destroy();
    }

    public sealed class PoolMember : Component
    {
        public required Pool<PoolMember> myPool;
    }
}
