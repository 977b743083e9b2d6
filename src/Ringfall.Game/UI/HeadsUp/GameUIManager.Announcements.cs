/*
 * Runs the timed announcements of a game as routines: the opening count, the boss warning and the
 * filling of the boss's bar. The count and the warning share centerText, and StampCentre clears
 * its old tweens before each new word. The phase change to BOSS starts the warning, while the
 * BossAppear event starts the bar. The lengths are public constants because Hud builds its clips
 * to the same times.
 */
namespace Ringfall.Game.UI.HeadsUp;

// The count-down, the boss warning and the boss's health bar.
public sealed partial class GameUIManager
{
    public const float WarningSeconds = 3;
    public const float BossFillSeconds = 1.5f;

    private const float CountSeconds = 0.5f;

    public required Node progressBar;
    public required Node bossHealthBar;
    public required Animator bossHealthAnim;

    /// <summary>The boss sets its fill after every hit.</summary>
    public required Image bossHealth;

    public required Text centerText;

    /// <summary>Plays the boss warning around the centre text, once it is switched on.</summary>
    public required Animator centerTextAnim;

    public required SoundClip sfx_count;
    public required SoundClip sfx_start;
    public required SoundClip sfxWarning;

    /// <summary>
    /// Kept so that a new count replaces the running one, and so that StopCountDown can end it
    /// early.
    /// </summary>
    private Routine? countDown;

    /// <summary>It counts real time: after a revive it runs while play is still frozen.</summary>
    public void RunCountDown()
    {
        countDown?.Stop();
        countDown = Run(CountDown());
    }

    public void StopCountDown()
    {
        countDown?.Stop();
        centerText.Content = "";
    }

    private IEnumerable<Wait> CountDown()
    {
        yield return Announce("3", sfx_count);
        yield return Announce("2", sfx_count);
        yield return Announce("1", sfx_count);
        yield return Announce("START", sfx_start);
        centerText.Content = "";
    }

    private Wait Announce(string word, SoundClip sound)
    {
        StampCentre(word);
        // The fade starts at 0.36 s and ends at 0.48 s, just before the next word is due at 0.5 s.
        centerText.Node.FadeTo(0, seconds: 0.12f).Delayed(CountSeconds - 0.14f).InRealTime();
        SoundManager.Instance.PlaySfx(sound);
        return Wait.RealSeconds(CountSeconds);
    }

    private void StampCentre(string words)
    {
        var stamp = centerText.Node;
        // Without this, the delayed fade of the previous word could blank the new one.
        stamp.KillTweens();
        (centerText.Content, stamp.Scale, stamp.Opacity) = (words, new Vector2(1.7f), 0);
        stamp.ScaleTo(1, seconds: 0.25f).Eased(Ease.OutQuart).InRealTime();
        stamp.FadeTo(1, seconds: 0.1f).InRealTime();
    }

    private void HandleGamePhaseChanged(GAME_PHASE phase)
    {
        if (phase == GAME_PHASE.BOSS)
        {
            SoundManager.Instance.PauseMusic();
            Run(BossComing());
        }
    }

    private IEnumerable<Wait> BossComing()
    {
        SoundManager.Instance.PlaySfx(sfxWarning);
        progressBar.FadeTo(0, seconds: 0.2f).Then(progressBar.Hide);
        StampCentre("BOSS IS COMING!");
        // Fades from 2.7 s to 2.95 s, together with the band behind it, and is over before the
        // text is cleared at 3 s.
        centerText.Node.FadeTo(0, seconds: 0.25f).Delayed(WarningSeconds - 0.3f);
        centerTextAnim.Enabled = true;
        yield return Wait.Seconds(WarningSeconds);
        centerTextAnim.Enabled = false;
        centerText.Content = "";
    }

    private void OnBossFinishAppear() => Run(FillBossHealth());

    private IEnumerable<Wait> FillBossHealth()
    {
        bossHealthBar.Show();
        yield return Wait.Seconds(BossFillSeconds);
        // The animator drives the same fill that the boss sets, so it must be off before the fight
        // starts. The fill is then set to exactly 1, wherever the clip stopped.
        bossHealthAnim.Enabled = false;
        bossHealth.Fill = 1;
        // Raised only once the bar is full, unlike BossAppear, which started the filling.
        GameEventManager.Instance.OnBossFinishAppear();
        SoundManager.Instance.PlayBossMusic();
    }
}
