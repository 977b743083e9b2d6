namespace Ringfall.Game.Bosses.Frame;

/// <summary>A circle that a boss throws by hand. It is worth no score and no coins, but may drop a booster.</summary>
public static class BossCircle
{
    /// <summary>Puts one into play, on the course of its orbit until it is given another velocity.</summary>
    /// <param name="type">Left out, it is drawn as the waves draw theirs.</param>
    public static Circle Throw(
        Vector2 from, float size, int hp, CircleOrbit orbit, float speed, CircleType? type = null)
    {
        var circle = CircleManager.Instance.PopCircle(type ?? CircleSpawner.Instance.GetRandomCircleType(), size, from);
        circle.Init(hp, orbit, speed, hasReward: false, hasCoin: false, hasBonus: true);
        return circle;
    }
}
