namespace Ringfall.Game.Bosses.Roster.D3;

// The marked throws: a sign blinks at three places along the bottom in turn, and guns 0 and 1 fire at each.
public sealed partial class D3Boss
{
    private const float SignSpacing = 1.5f;
    private const float BlinkSeconds = 0.2f;

    public required Node warningSign;
    public required SoundClip warning;

    /// <summary>The sound of guns 0 and 1.</summary>
    public required SoundClip throwing;

    /// <summary>The throws made so far, and how many there are to be.</summary>
    public int shootCount, numShoot = 3;

    /// <summary>1 when the sign walks to the right, -1 to the left.</summary>
    public int direction = 1;

    /// <summary>Marks the next place and throws at it; for clips to call.</summary>
    public void AttackWarningSign()
    {
        if (shootCount == 0)
        {
            direction = Rng.Below(0, 10) < 6 ? -1 : 1;
        }

        boss.PlaySfx(warning);
        warningSign.Position = warningSign.Position with { X = (shootCount - 1) * SignSpacing * direction };
        Run(BlinkAndShoot());
    }

    private IEnumerable<Wait> BlinkAndShoot()
    {
        for (var blink = 0; blink < 2; blink++)
        {
            warningSign.Show();
            yield return Wait.Seconds(BlinkSeconds);
            warningSign.Hide();
            yield return Wait.Seconds(BlinkSeconds);
        }

        ShootWarningSign();
        do
        {
            yield return Wait.Seconds(0.2f);
        }
        while (auto.IsShooting(gun: 1));

        if (shootCount < numShoot)
        {
            After(0.5f, AttackWarningSign);
            yield break;
        }

        shootCount = 0;
        boss.AniIdle();
        auto.HandBackAfterAttack();
    }

    private void ShootWarningSign()
    {
        shootCount++;
        Attack3();
    }
}
