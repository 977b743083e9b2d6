namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A purse: it spills coins while it is hit, and the rest when it dies.</summary>
public sealed class GoldDrop : AddOn
{
    private const float Slowdown = 0.8f;
    private const float PaySeconds = 0.5f;
    private const float PulseBulge = 0.2f;
    private const float PulseBeat = 0.1f;

    // How many coins one hit may spill.
    public int minGold;
    public int maxGold = 1;

    /// <summary>The coins it has left.</summary>
    public int totalGold = 10;

    /// <summary>The coins that it began this life with.</summary>
    public int dropGold;

    private bool blinking;
    private bool firstattack;

    /// <summary>A hit may spill coins; after one that might have, the purse stays shut for a moment.</summary>
    private bool enable;

    protected override void HandleChildInit()
    {
        (spo.autoColor, spo.myRender.Color) = (false, Color.White);
        spo.HP = Rng.Below(Waves.h4, Waves.maxHP);
        (blinking, enable, firstattack, dropGold) = (false, true, true, totalGold);
    }

    protected override void HandleAttack()
    {
        if (firstattack)
        {
            firstattack = false;
            spo.myBody.Velocity *= Slowdown;
        }

        if (!blinking)
        {
            Run(Pulse());
        }

        if (totalGold > 0 && enable)
        {
            enable = false;
            After(PaySeconds, () => enable = true);
            Pay(Math.Min(Rng.Between(minGold, maxGold), totalGold));
        }
    }

    protected override void HandleDie() => Pay(totalGold);

    private void Pay(int coins)
    {
        totalGold -= coins;
        Remains.DropCoins(spo.Node.Position, coins);
    }

    private IEnumerable<Wait> Pulse()
    {
        blinking = true;
        for (var beat = 0; beat < 3; beat++)
        {
            spo.DrawAt(spo.size + (beat % 2 == 0 ? PulseBulge : 0));
            yield return Wait.Seconds(PulseBeat);
        }

        spo.DrawAt(spo.size);
        blinking = false;
    }
}
