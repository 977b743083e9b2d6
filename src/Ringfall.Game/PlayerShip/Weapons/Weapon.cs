namespace Ringfall.Game.PlayerShip.Weapons;

/// <summary>
/// Anything the ship fires or wears. It runs while its node is shown: from <see cref="Activate"/> until its time is
/// up or it is removed. An override calls the base operation first.
/// </summary>
public abstract class Weapon(WeaponType type) : Script
{
    private const int HealthPerSoundLayer = 20;
    private const float SoftestLayer = 0.5f;
    private const float LoudestLayer = 0.8f;

    public readonly WeaponType weaponType = type;

    /// <summary>Its category, which decides what else may run beside it.</summary>
    public WeaponCategory cat;

    /// <summary>The answer of the latest <see cref="CheckNewWeapon"/>.</summary>
    public bool isCompatible;

    /// <summary>Seconds; 0 for a weapon without a timer.</summary>
    public float duration;

    /// <summary>The layers of the sound of a volley.</summary>
    public SoundSource[] soundSource = [];

    /// <summary>Its "start" state plays whenever the timer starts.</summary>
    public Animator? myAnim;

    /// <summary>Plays whenever the timer starts.</summary>
    public SoundClip? startSfx;

    /// <summary>The ship of the game.</summary>
    protected static Player Ship => GameManager.Instance.player1;

    /// <summary>Which of this weapon's boosters was just picked up, from 0 for the weakest.</summary>
    protected static int Tier => WeaponManager.Instance.lastValue;

    public virtual void Init()
    {
        cat = WeaponManager.GetWeaponCatergory(weaponType);
        duration = WeaponManager.GetBonusDuration(weaponType);
    }

    public virtual void Activate()
    {
        Node.Show();
        StartTimer();
    }

    /// <summary>Its booster has been picked up again while it runs.</summary>
    public virtual void Rewind()
    {
        Cancel(Expire);
        StartTimer();
    }

    /// <summary>Its time is up.</summary>
    public virtual void Expire()
    {
        Node.Hide();
        WeaponManager.Instance.OnWeaponExpire(weaponType);
    }

    /// <summary>Switches it off early. It need not be running.</summary>
    public virtual void Remove()
    {
        Cancel(Expire);
        Node.Hide();
    }

    /// <summary>Finds whether this weapon may go on beside one of <paramref name="newType"/>.</summary>
    public void CheckNewWeapon(WeaponType newType) => isCompatible =
        cat is not (WeaponCategory.MAIN or WeaponCategory.DEFENSE) || cat != WeaponManager.GetWeaponCatergory(newType);

    /// <summary>Sounds a volley. A healthier ship brings in more layers, and each grows louder.</summary>
    public void PlaySound(int hp)
    {
        for (var k = 0; k < soundSource.Length && k <= hp / HealthPerSoundLayer; k++)
        {
            var fullAt = Math.Max(HealthPerSoundLayer * (3 - k), 1);
            var layer = soundSource[k];
            layer.Volume = Math.Clamp(SoftestLayer + 0.5f * hp / fullAt, SoftestLayer, LoudestLayer);
            if (!layer.IsPlaying)
            {
                layer.Play();
            }
        }
    }

    /// <summary>
    /// The timer has started, on activation or on a rewind: the moment to take on the new <see cref="Tier"/>.
    /// </summary>
    protected virtual void OnTimerStarted()
    {
    }

    private void StartTimer()
    {
        if (duration <= 0)
        {
            return;
        }

        After(duration, Expire);
        myAnim?.Trigger(AnimConst.start);
        if (startSfx is not null)
        {
            SoundManager.Instance.PlaySfx(startSfx);
        }

        OnTimerStarted();
    }
}
