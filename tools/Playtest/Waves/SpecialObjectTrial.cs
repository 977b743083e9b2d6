namespace Ringfall.Playtest.Waves;

/// <summary>
/// Runs one pooled special object through several lives, and throws if any leaves a trace on the next.
/// </summary>
internal sealed class SpecialObjectTrial(GameDriver game, string name)
{
    /// <summary>Each fate is followed by another life, and the sizes are the extremes that a mission uses.</summary>
    public static readonly (Fate Fate, float Size)[] Lives =
        [(Fate.Killed, 1), (Fate.Ignored, 1.6f), (Fate.Wounded, 1), (Fate.Killed, 1.6f)];

    private const double LongestLife = 60;

    /// <summary>Time for all that a death leaves behind to fall off the screen or expire.</summary>
    private const double Aftermath = 14;

    private readonly Dictionary<string, object> firstSeen = [];

    public enum Fate
    {
        Killed,

        /// <summary>It leaves the screen untouched.</summary>
        Ignored,

        /// <summary>It leaves the screen with all that hits set off: swollen, slowed, shedding or regrowing.</summary>
        Wounded,
    }

    private static int Hp => CircleSpawner.Instance.h2;

    public void Run()
    {
        foreach (var (fate, size) in Lives)
        {
            var spo = FiringRange.Release(name, Hp, size);
            ExpectAsBefore("the copy that the pool hands out", spo);
            ExpectAsBefore("what it carries", spo.Node.FindAll<Damageable>().Count(part => part.IsLive));
            game.WaitUntil(() => spo.wasInScene, $"'{name}' to be seen");
            if (fate == Fate.Wounded)
            {
                spo.TakeDamage(0.7f * (float)spo.hp);
                spo.TakeDamage(0.1f * (float)spo.hp);
            }

            // A hunter never leaves.
            var shoot = fate == Fate.Killed || spo.Node.Get<Stalker>() is not null;
            PlayOut(spo, shoot);
            Expect(spo.isDead == shoot || !spo.attackable, shoot ? "it could not be killed" : "it died by itself");
            if (spo.isDead)
            {
                // Pieces that it shed earlier may already be off the screen.
                var released = ColliderRef.Instance.FindActiveEnemies()
                    .Count(enemy => enemy is not DummyObject || enemy.Node.Get<DummyBullet>() is not null);
                ExpectAsBefore("what its death leaves", (released, spo.HasPartsOut));
            }

            ExpectRest(spo);
            ExpectCleanField();
            ExpectAsBefore("the number of its own nodes", spo.Node.Subtree().Count());
        }
    }

    private static string Describe(SpecialObject spo) => string.Join(
        ' ',
        spo.Node.Subtree().Where(node => node.Get<DummyObject>() is null).Select(node =>
            (node.LocalPosition, node.Scale, node.Opacity, node.IsShown, node.Get<Collider>()?.Enabled,
                node.Get<Picture>()?.Color, node.Get<Picture>()?.Size, spo.hp, spo.attackable).ToString()));

    private void PlayOut(SpecialObject spo, bool shoot)
    {
        var frame = 0;
        game.WaitUntil(
            () =>
            {
                if (shoot && ++frame % 6 == 0)
                {
                    spo.TakeDamage((float)Math.Max(spo.hp / 2, Hp / 4.0));
                }

                return !spo.Node.IsActive;
            },
            $"the end of '{name}'",
            LongestLife);
    }

    /// <summary>
    /// Timers and tweens go on while a node is hidden, so any that outlived the life would show here.
    /// </summary>
    private void ExpectRest(SpecialObject spo)
    {
        game.WaitUntil(() => !spo.HasPartsOut, $"the parts of '{name}' to come home");
        var atRest = Describe(spo);
        for (var check = 0; check < 4 * Aftermath; check++)
        {
            game.Wait(0.25);
            Expect(Describe(spo) == atRest, "something from its last life still acts on it");
        }
    }

    private void ExpectCleanField()
    {
        var enemies = CircleManager.Instance.Node.Parent!;
        var pools = App.Current.Pools.Where(pool => pool.Home.IsUnder(enemies)).ToList();
        Expect(pools.SelectMany(pool => pool.Out).FirstOrDefault() is null, "something is still out of its pool");
        Expect(ColliderRef.Instance.FindActiveEnemies().Count == 0, "an enemy is left in play");

        // A pool grows to meet a shower of coins; nothing else may.
        var pooled = App.Current.Pools.ToLookup(pool => pool.Home, pool => pool.Made);
        ExpectAsBefore("the number of nodes", Count(Stage.Scene));

        int Count(Node node) => node != Stage.Scene && pooled.Contains(node)
            ? node.Children.Count - pooled[node].Sum()
            : 1 + node.Children.Sum(Count);
    }

    private void ExpectAsBefore(string what, object value)
    {
        firstSeen.TryAdd(what, value);
        Expect(firstSeen[what].Equals(value), $"{what} changed from {firstSeen[what]} to {value}");
    }

    private void Expect(bool condition, string fault)
    {
        if (!condition)
        {
            throw new InvalidOperationException($"Special object '{name}': {fault}.");
        }
    }
}
