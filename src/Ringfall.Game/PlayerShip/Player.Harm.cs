namespace Ringfall.Game.PlayerShip;

// Being hit, being protected, dying and coming back.
public sealed partial class Player
{
    private const float BossContactDamage = 1000;

    /// <summary>Ramming always kills, and a late mission's circles have millions of hit points.</summary>
    private const float RammingDamage = float.MaxValue;

    private const int RevivalHealth = 20;

    public required SoundClip sfxDie;
    public required SoundClip sfxImpact;

    /// <summary>Marks a hit that the ship survives.</summary>
    public required Particles hitSparks;

    /// <summary>The last protection has ended.</summary>
    public event StatEvent? becomeVulnerable;

    public Protection Protections { get; private set; }

    /// <summary>
    /// Keeps everything from touching the ship, until <see cref="Unprotect"/> is given the same reason.
    /// </summary>
    public void Protect(Protection reason)
    {
        Protections |= reason;
        body.Enabled = false;
    }

    /// <summary>Ends one protection, if the ship has it. Any others go on.</summary>
    public void Unprotect(Protection reason)
    {
        Protections &= ~reason;
        if (Protections == Protection.None && !body.Enabled)
        {
            body.Enabled = true;
            becomeVulnerable?.Invoke();
        }
    }

    /// <summary>The game is won: from now on the ship is neither hurt nor picks anything up.</summary>
    public void MakeSafeForGood()
    {
        Protect(Protection.Victory);
        magnetField.Enabled = false;
        bonusBound.Enabled = false;
    }

    /// <summary>Something has begun to touch the hit circle.</summary>
    public void HandleCollision(Collider col)
    {
        if (col.Tag == Const.TAG_BOSS)
        {
            TakeDamage(BossContactDamage);
            return;
        }

        if (ColliderRef.Instance.GetDamageable(col.Id) is not { } enemy)
        {
            return;
        }

        TakeDamage(enemy.damage);
        if (enemy is Circle circle)
        {
            GameEventManager.Instance.OnCircleCollide(circle);
        }

        if (enemy is Circle { type: not CircleType.HARDEN } or DummyObject)
        {
            enemy.TakeDamage(RammingDamage);
        }
    }

    /// <summary>Costs <paramref name="damage"/> health, rounded up.</summary>
    public void TakeDamage(float damage)
    {
        if (health <= 0)
        {
            return;
        }

        lastHealth = health;
        health -= (int)MathF.Ceiling(damage);
        if (health == 0)
        {
            Explode();
            return;
        }

        Run(Blink(duration: 1));
        hitSparks.Play();
        Jolt();
        SoundManager.Instance.PlaySfxOverride(sfxImpact);
    }

    public void Explode()
    {
        SoundManager.Instance.PlaySfx(sfxDie);
        EffectManager.Instance.SpawnEffect(EFFECT_TYPE.PLAYER_DEATH, Node.Position)?.Init();
        Node.Hide();
        Jolt();
        GameEventManager.Instance.OnPlayerDead();
    }

    /// <summary>
    /// Hides and protects the ship for one tenth of a second, unless <paramref name="duration"/> is shorter.
    /// </summary>
    public IEnumerable<Wait> Blink(float duration)
    {
        const float OneBlink = 0.1f;
        Protect(Protection.Blink);
        if (duration >= OneBlink)
        {
            myRender.Node.Opacity = 0;
            yield return Wait.Seconds(OneBlink);
        }

        EndBlink();
    }

    /// <summary>
    /// Brings the ship back inside a saw, with the health it had before the fatal hit or a fair minimum.
    /// </summary>
    public void Revive()
    {
        Node.Show();
        EndBlink();
        health = lastHealth > RevivalHealth ? lastHealth : Math.Min(RevivalHealth, peakHealth);
        magnetField.Radius = magnetRadius;
        WeaponManager.Instance.ActivateWeapon(WeaponType.BASE_WEAPON);
        GameEventManager.Instance.OnPlayerGetBonus(this, NewBooster.Buzzsaw);
    }

    private static void Jolt() => CameraShake.Instance.Vibrate(shakeDuration: 2, shakeAmount: 0.2f);

    private void EndBlink()
    {
        myRender.Node.Opacity = 1;
        Unprotect(Protection.Blink);
    }
}
