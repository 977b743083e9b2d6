namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>The circles that the skull and its centipedes spit: of any type, and worth nothing but a booster.</summary>
public static class Spittle
{
    public static void Spit(Vector2 from, float size, int hp, Vector2 velocity, int order)
    {
        var circle = BossCircle.Throw(from, size, hp, CircleOrbit.NONE, speed: 3);
        (circle.drawGroup.Order, circle.myBody.Velocity) = (order, velocity);
    }
}
