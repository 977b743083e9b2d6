namespace Ringfall.Game.Bosses.Frame;

// The clips that a boss plays, and what they may call. Once it is defeated, only the death clip plays.
public sealed partial class BaseBoss
{
    public const int MainTrack = 0;
    public const int MixTrack = 1;

    public required Skeleton Skeleton;

    /// <summary>Up to four attack clips. Asking for one that is not there plays the last.</summary>
    public string[] NameAttack = [];

    public string NameIdle = "";
    public string NameDie = "";

    /// <summary>A clip that loops beside the others for the whole fight; empty for none.</summary>
    public string AnimationMix = "";

    /// <summary>
    /// Whether a clip that has run out gives way to the idle clip, rather than holding its last pose.
    /// </summary>
    public bool returnsToIdle = true;

    public event NoParamEvent? BossAttack;

    public event NoParamEvent? BossAttack1;

    public event NoParamEvent? BossAttack2;

    public void AniAttack() => PlayAttack(0);

    public void AniAttack1() => PlayAttack(1);

    public void AniAttack2() => PlayAttack(2);

    public void AniAttack3() => PlayAttack(3);

    public void AniIdle() => Play(NameIdle, loop: true);

    public void AniDie() => Skeleton.Play(MainTrack, NameDie, loop: false);

    /// <summary>Plays any clip of the skeleton in place of the current one.</summary>
    public void Play(string clip, bool loop = false)
    {
        if (!isDead)
        {
            Skeleton.Play(MainTrack, clip, loop);
        }
    }

    public void Attack() => BossAttack?.Invoke();

    public void Attack1() => BossAttack1?.Invoke();

    public void Attack2() => BossAttack2?.Invoke();

    public void PlaySfx(SoundClip clip) => SoundManager.Instance.PlaySfx(clip);

    private void PlayAttack(int index) => Play(NameAttack[Math.Min(index, NameAttack.Length - 1)]);

    private void SettleAfter(TrackEntry entry)
    {
        if (returnsToIdle && entry.IsFinished && entry == Skeleton.Current(MainTrack))
        {
            AniIdle();
        }
    }
}
