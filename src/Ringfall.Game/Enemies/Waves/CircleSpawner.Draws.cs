namespace Ringfall.Game.Enemies.Waves;

// The random draws that make one circle differ from the next.
public sealed partial class CircleSpawner
{
    public const float minSize = 0.8f;
    public const float maxSize = 1.8f;
    public const float veryLargeSize = 2;

    /// <summary>The percent chance of a very large circle.</summary>
    public const int specialSizeChance = 5;

    /// <summary>
    /// The percent chances of 0 to 4 coins from the smallest and the largest circle; 5 coins have the rest.
    /// </summary>
    private static readonly (float Smallest, float Largest)[] CoinChances =
        [(70, 5), (30, 10), (0, 15), (0, 20), (0, 25)];

    /// <summary>The percent of circles that fall straight, and of those that slant. The rest zigzag.</summary>
    public int[] orbitChance = [100, 0];

    /// <summary>Up the left side, along the top and down the right side, seven points each.</summary>
    private Vector2[] spawnPos = [];

    public static int GetNumberOfCoinBySize(float size)
    {
        float left = Rng.Percent();
        for (var coins = 0; coins < CoinChances.Length; coins++)
        {
            var (smallest, largest) = CoinChances[coins];
            left -= GameManager.GetLinearValueSimilarTo(minSize, maxSize, smallest, largest, size);
            if (left < 0)
            {
                return coins;
            }
        }

        return CoinChances.Length;
    }

    public CircleOrbit GetRandomOrbit()
    {
        var draw = Rng.Percent();
        if (draw < orbitChance[0])
        {
            return CircleOrbit.D;
        }

        var fromLeft = Rng.Percent() < 50;
        return draw < orbitChance[0] + orbitChance[1]
            ? fromLeft ? CircleOrbit.L : CircleOrbit.R
            : fromLeft ? CircleOrbit.ZL : CircleOrbit.ZR;
    }

    public int GetRandomHP()
    {
        if (isEarlyGame)
        {
            return Rng.Between(1, Math.Max(h1 / 2, 1));
        }

        var draw = Rng.Percent();
        var (lowest, highest) = draw < h1Chance ? (minHP, h1)
            : draw < h1Chance + h5Chance ? (h4, maxHP)
            : draw < h1Chance + h5Chance + h2Chance ? (h1, h2)
            : draw < h1Chance + h5Chance + h2Chance + h4Chance ? (h3, h4)
            : (h2, h3);
        return Rng.Between(lowest, highest);
    }

    public float GetRandomSize() => Rng.Percent() < specialSizeChance ? veryLargeSize : Rng.Real(minSize, maxSize);

    public float GetRandomSpeed(CircleOrbit orbit) =>
        (Rng.Real(difficulty.minSpeed, difficulty.maxSpeed) + bonusSpeed) / orbit switch
        {
            CircleOrbit.ZL or CircleOrbit.ZR => 1.5f,
            CircleOrbit.L or CircleOrbit.R => 1.25f,
            _ => 1,
        };

    public Vector2 GetRandomPosition(CircleOrbit orbit) => orbit switch
    {
        CircleOrbit.L => spawnPos[Rng.Between(0, 8)],
        CircleOrbit.R => spawnPos[Rng.Between(11, 19)],
        CircleOrbit.NONE => Vector2.Zero,
        _ => spawnPos[Rng.Between(7, 12)],
    };

    public CircleType GetRandomCircleType() => Rng.Percent() < hardenChance ? CircleType.HARDEN
        : Rng.Percent() >= specialCircleChance ? CircleType.NORMAL
        : Rng.Between(0, 1) == 0 ? CircleType.GLOW
        : CircleType.BOMB;

    private static Vector2[] BuildSpawnPoints()
    {
        const float Side = 4.33f;
        var top = Camera189.gameView.Top + 1;
        var seven = Enumerable.Range(0, 7);
        return
        [
            .. seven.Select(i => new Vector2(-Side, i)),
            .. seven.Select(i => new Vector2(i - 3, top)),
            .. seven.Select(i => new Vector2(Side, 6 - i)),
        ];
    }
}
