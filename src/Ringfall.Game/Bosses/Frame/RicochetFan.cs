namespace Ringfall.Game.Bosses.Frame;

/// <summary>A narrow fan of circles, thrown almost level so that they zigzag down between the walls.</summary>
public static class RicochetFan
{
    private const float Size = 0.8f;
    private const float Speed = 4;
    private const float FlattestAngle = 75;
    private const float Spacing = 5;

    /// <summary>Throws one fan.</summary>
    /// <param name="muzzle">Where the circles leave from. Turning it turns the fan.</param>
    /// <param name="orbit"><see cref="CircleOrbit.ZR"/> sets out to the left, the other zigzag to the right.</param>
    /// <param name="count">How many; each is a little steeper than the last.</param>
    /// <param name="drawHp">Gives each circle its hit points.</param>
    public static void Throw(Node muzzle, CircleOrbit orbit, int count, Func<int> drawHp)
    {
        var side = orbit == CircleOrbit.ZR ? -1 : 1;
        for (var i = 0; i < count; i++)
        {
            var circle = BossCircle.Throw(muzzle.Position, Size, drawHp(), orbit, Speed);
            circle.myBody.Velocity = -muzzle.Up.Turned(side * (FlattestAngle - Spacing * i)) * Speed;
        }
    }
}
