namespace Ringfall.Game.Bosses.Frame;

/// <summary>Drops heavy objects down lanes that have been marked in red for half a second.</summary>
public static class LaneDrops
{
    private const float WallGap = 0.3f;
    private const float LaneWidth = 1.5f;
    private const float StripeSeconds = 1;
    private const float WarningSeconds = 0.5f;
    private const float SecondsBetweenWaves = 2;
    private const float DropHeight = 8;

    /// <summary>One drop down the middle, then two beside it, then three across the whole field.</summary>
    public static IEnumerable<Wait> ThreeWaves(PatternGunManager gun, AlertManager alerts)
    {
        var minX = GameManager.Instance.wallLeft.Position.X + WallGap;
        var maxX = GameManager.Instance.wallRight.Position.X - WallGap;
        float[][] waves = [[0], [minX / 2, maxX / 2], [0, minX, maxX]];
        foreach (var lanes in waves)
        {
            yield return Warn(alerts, lanes);
            Drop(gun, lanes);
            if (lanes != waves[^1])
            {
                yield return Wait.Seconds(SecondsBetweenWaves);
            }
        }
    }

    /// <summary>One drop down the lane that the ship is in when the warning begins.</summary>
    public static IEnumerable<Wait> OnTheShip(PatternGunManager gun, AlertManager alerts)
    {
        float[] lane = [GameManager.Instance.player1.Node.Position.X];
        yield return Warn(alerts, lane);
        Drop(gun, lane);
    }

    private static Wait Warn(AlertManager alerts, float[] lanes)
    {
        foreach (var x in lanes)
        {
            alerts.Warn(x, LaneWidth, StripeSeconds);
        }

        return Wait.Seconds(WarningSeconds);
    }

    private static void Drop(PatternGunManager gun, float[] lanes)
    {
        foreach (var x in lanes)
        {
            var hp = Rng.Below(CircleSpawner.Instance.h4, CircleSpawner.Instance.maxHP);
            var velocity = Geometry.Down * Rng.Real(3, 5);
            gun.Shoot(id: 0, new Vector2(x, DropHeight), hp, size: 1, velocity, timeInvisible: 10);
        }
    }
}
