namespace Ringfall.Game.Enemies;

/// <summary>The pools and the wave controller that a game scene needs.</summary>
public static class EnemySystems
{
    public static Node Build(Node wallTop, Animator bgLayer1, Animator bgLayer2)
    {
        var systems = new Node("Enemies");
        systems.Child("Circles").Add(new CircleManager());
        systems.Child("Pieces").Add(new DummyPool());
        systems.Child("Coins").Add(new CoinManager());
        systems.Child("Waves").Add(new CircleSpawner { wallTop = wallTop, bgLayer1 = bgLayer1, bgLayer2 = bgLayer2 });
        return systems;
    }
}
