namespace Ringfall.Game.Enemies.Coins;

/// <summary>The game scene's store of coins.</summary>
public sealed class CoinManager : SceneSingleton<CoinManager>
{
    private const int ReadyAtStart = 30;

    private Pool<Coin> pool = null!;

    /// <summary>A coin in play, for the caller to place and then throw with <see cref="Coin.Init"/>.</summary>
    public Coin PopCoin() => pool.Take();

    public void PushCoin(Coin c) => pool.Return(c);

    protected override void OnCreate()
    {
        base.OnCreate();
        pool = new Pool<Coin>(Node, BuildCoin);
    }

    protected override void OnFirstFrame() => pool.Fill(ReadyAtStart);

    private static Coin BuildCoin()
    {
        var node = new Node("Coin") { Tag = Const.TAG_COIN, Layer = Layer.PickUp };
        node.Add(new CircleCollider { Radius = 0.15f });
        var glint = node.Child("Glint", x: -0.05f, y: 0.06f);
        glint.Add(Picture.Of("enemies/coins/glint", DrawOrder.Coin));
        return node.Add(new Coin
        {
            moveSpeed = 8,
            accel = 10,
            burstMagnitude = 165,
            coin = Assets.Sprite("enemies/coins/coin"),
            diamond = Assets.Sprite("enemies/coins/diamond"),
            sfx = Assets.Sound("pickups/coin"),
            sfx2 = Assets.Sound("pickups/diamond"),

            // The drag keeps a shower together, and its fall slower than the magnet's pull.
            myBody = node.Add(new Body { GravityScale = 0.7f, Drag = 1.6f }),
            myRender = node.Add(Picture.Of("enemies/coins/coin", DrawOrder.Coin)),
            glint = glint,
        });
    }
}
