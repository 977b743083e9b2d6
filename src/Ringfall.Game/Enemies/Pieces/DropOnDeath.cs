namespace Ringfall.Game.Enemies.Pieces;

/// <summary>Makes a piece drop coins or a booster when it is killed.</summary>
public sealed class DropOnDeath : Script
{
    public required DummyObject target;
    public bool dropCoin;
    public DROP_TYPE coinDropType;
    public int minCoin;
    public int maxCoin;
    public bool dropBonus;
    public DROP_TYPE bonusDropType;

    /// <summary>In percent.</summary>
    public float bonusDropChance;

    public NewBooster bonusType;

    public enum DROP_TYPE
    {
        /// <summary>Any number of coins in the range; any booster.</summary>
        RANDOM,

        /// <summary>Always <see cref="minCoin"/> coins; always <see cref="bonusType"/>.</summary>
        FIX_VALUE,

        /// <summary>As one of the mission's circles would.</summary>
        BASE_ON_LEVEL,
    }

    protected override void OnFirstFrame() => target.ObjectDie += HandleObjectDie;

    private void HandleObjectDie(DummyObject piece)
    {
        var waves = CircleSpawner.Instance;
        if (dropCoin)
        {
            Remains.DropCoins(piece.Node.Position, coinDropType switch
            {
                DROP_TYPE.RANDOM => Rng.Between(minCoin, maxCoin),
                DROP_TYPE.FIX_VALUE => minCoin,
                _ => CircleSpawner.GetNumberOfCoinBySize(waves.GetRandomSize()),
            });
        }

        if (dropBonus)
        {
            var kind = bonusDropType == DROP_TYPE.FIX_VALUE ? bonusType : BonusManager.Instance.GetRandomBonusType();
            if (Rng.Percent() < (bonusDropType == DROP_TYPE.BASE_ON_LEVEL ? waves.bonusDropChance : bonusDropChance))
            {
                BonusManager.Instance.Drop(kind, piece.Node.Position);
            }
        }
    }
}
