namespace Ringfall.Game.Enemies.Waves;

// The mission's difficulty table, and the ramp that it describes.
public sealed partial class CircleSpawner
{
    private const float HighestBonusSpeed = 8;
    private const float FastestScroll = 5;
    private const float NearLayerScroll = 1.2f;

    /// <summary>The percent chance that a killed circle drops a booster.</summary>
    public float bonusDropChance = 15;

    /// <summary>The percent chance of a glowing circle or a bomb.</summary>
    public int specialCircleChance = 30;

    // The percent chances of the hit-point bands just now; band 3 has the rest.
    public float h1Chance;
    public float h2Chance;
    public float h4Chance;
    public float h5Chance;

    /// <summary>The table's top bonus speed; the ramp itself climbs to <see cref="HighestBonusSpeed"/>.</summary>
    public float maxBonusSpeed;

    /// <summary>The style of falling blades, for a mission that drops them.</summary>
    public Hazards.Destroyer.Destroy_Style levelOfDestroyer;

    // Where the ramp stands.
    public float bonusSpeed;
    public float spawnDelayTime;
    public int hardenChance;

    /// <summary>The chances that are yet to come, by second of play.</summary>
    private readonly Dictionary<int, HpChance> hpChances = [];

    private DifficultyTable difficulty = null!;

    public void IncreaseDifficultyByTime(int time)
    {
        if (hpChances.Remove(time, out var chances))
        {
            Apply(chances);
        }

        if (IsCirclePhase)
        {
            Ramp(time);
        }

        ReleaseQueuedObject(time);
        ReleasePattern(time);
        CountTowardGoldDrop(time);
    }

    private void ReadDifficultyData()
    {
        difficulty = CampaignManager.GetDifficulty(Mission.id);
        maxHP = CampaignManager.GetMaxHp(Mission.id);
        minHP = Mission.id <= DifficultyTable.LastOwnTable ? 1 : (int)(maxHP * 3.0 / 20);
        h1 = maxHP / 5;
        h4 = maxHP - h1;
        h3 = h4 - h1;
        h2 = h3 - h1;
        (bonusDropChance, specialCircleChance) = (difficulty.bonusDropChance, difficulty.specialCircleChance);
        maxBonusSpeed = difficulty.bonusSpeed;
        foreach (var row in difficulty.rows)
        {
            hpChances.Add(row.time, new HpChance(row.h1, row.h2, row.h4, row.h5));
        }

        Apply(hpChances[0]);
    }

    private void Apply(HpChance chances) => (h1Chance, h2Chance, h4Chance, h5Chance) = chances;

    private void Ramp(int time)
    {
        bonusSpeed = Between(0, HighestBonusSpeed);
        spawnDelayTime = Between(difficulty.minDelayTime, difficulty.maxDelayTime);
        bgLayer1?.Speed = Between(1, FastestScroll);
        bgLayer2?.Speed = Between(1, FastestScroll) * NearLayerScroll;
        hardenChance = (int)Between(difficulty.minHardenChance, difficulty.maxHardenChance);

        float Between(float start, float end) =>
            GameManager.GetLinearValueSimilarTo(0, difficulty.estimatedTime, start, end, time);
    }
}
