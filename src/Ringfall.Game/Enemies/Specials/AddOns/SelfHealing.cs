/*
 * Each life draws new hit points and starts a repeating timer, which runs a short stepped regrowth
 * whenever some are missing.
 */
namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A strong, slowed object that grows back whatever it has lost, every second.</summary>
public sealed class SelfHealing : AddOn
{
    private const int RegrowthSteps = 5;
    private const float StepSeconds = 0.1f;
    private const float Slowdown = 0.8f;

    public required Particles healing;

    /// <summary>Seconds between two regrowths.</summary>
    public float cdTime = 1;

    protected override void HandleChildInit()
    {
        spo.maxHp = spo.HP = Rng.Below(Waves.h3, Waves.h4);
        Every(cdTime, IncreaseHP, first: cdTime);
    }

    protected override void HandleInitPos() => spo.myBody.Velocity *= Slowdown;

    private void IncreaseHP()
    {
        if (spo.hp < spo.maxHp)
        {
            Run(Regrow());
        }
    }

    private IEnumerable<Wait> Regrow()
    {
        healing.Play();
        // The step is fixed at the start: 60 of 100 gives five steps of 8. Damage taken meanwhile
        // stays missing until the next regrowth.
        var step = (spo.maxHp - spo.hp) / RegrowthSteps;
        for (var i = 0; i < RegrowthSteps; i++)
        {
            spo.HP += step;
            yield return Wait.Seconds(StepSeconds);
        }

        // Keeps rounding from ending above the maximum.
        spo.HP = Math.Clamp(spo.hp, 1, spo.maxHp);
        healing.Stop();
    }
}
