/*
 * Event handlers bring the game to its end here. A dead ship leads to a revive offer, to a booked
 * defeat or, outside the MAIN and BONUS styles, straight to the upgrade scene. A fallen boss leads
 * to victory, which is booked once the ship has flown off. The handler that sets gameResult first
 * wins, because the other then returns early.
 */
namespace Ringfall.Game.Framework.Flow;

// The ways in which a game ends: the ship's death, unless it is revived, and the boss's fall.
public sealed partial class GameManager
{
    private const float FlyAwayHeight = 10;
    private const float FlyAwaySpeed = 6;

    /// <summary>Opens the offer.</summary>
    public void Revive()
    {
        state = GAME_STATE.REVIVE;
        RevivePopup.Instance.Show();
    }

    public void GameOverDelay(float delayTime)
    {
        After(delayTime, GameOver);
        // The state changes at once, so the game cannot be paused or resumed while the booking
        // waits.
        state = GAME_STATE.GAME_OVER;
    }

    public void TryShipEnd() => Stage.Load(Const.SCENE_UPGRADE);

    private void HandlePlayerDead()
    {
        if (gameResult != GAME_RESULT.NONE)
        {
            return;
        }

        SoundManager.Instance.PauseMusic();
        // Until this flag is 1, the offer depends on neither isRevived nor a video. After that it
        // comes once a game, and only with a video loaded.
        var freeReviveIsUsed = Prefs.GetInt(Const.TUT_REVIVE, 0) == 1;
        if (Style is not (GAME_STYLE.MAIN or GAME_STYLE.BONUS))
        {
            After(1, TryShipEnd);
        }
        else if (freeReviveIsUsed && (isRevived || !AdsManager.Instance.rewardBasedVideo.IsLoaded()))
        {
            // Set before the wait, so a boss that falls within these two seconds cannot turn the
            // defeat into a victory.
            gameResult = GAME_RESULT.GREAT;
            After(2, GameOver);
        }
        else
        {
            isRevived = true;
            After(1, Revive);
        }
    }

    private void HandlePlayerRevive()
    {
        Run(OnPlayerRevive());
        if (phase == GAME_PHASE.BOSS)
        {
            SoundManager.Instance.PlayBossMusic();
        }
        else
        {
            SoundManager.Instance.PlayGameMusic();
        }
    }

    private IEnumerable<Wait> OnPlayerRevive()
    {
        // Real time, because the game clock's scale returns to 1 only at the end of this sequence.
        yield return Wait.RealSeconds(0.2f);
        player1.Revive();
        AdsManager.Instance.LoadVideoAd();
        GameUIManager.Instance.RunCountDown();
        yield return Wait.RealSeconds(CountDownSeconds);
        Clock.Scale = 1;
        state = GAME_STATE.PLAY;
    }

    private void HandleBossDefeated()
    {
        state = GAME_STATE.GAME_OVER;
        if (gameResult != GAME_RESULT.NONE)
        {
            return;
        }

        gameResult = GAME_RESULT.VICTORY;
        // A ship that died less than a second ago still has its offer pending, which would
        // otherwise open over the victory.
        Cancel(Revive);
        WeaponManager.Instance.DeactivateAllWeapons();
        player1.MakeSafeForGood();
        SoundManager.Instance.PauseMusic();
    }

    private void HandleBossFinishDie()
    {
        player1.Node.Get<InputController>()?.Enabled = false;
        SoundManager.Instance.PlaySfx(Assets.Sound("ship/depart"));
        player1.Node.MoveYTo(FlyAwayHeight, FlyAwaySpeed).BySpeed().Eased(Ease.InQuad).Then(() =>
        {
            if (Style == GAME_STYLE.MAIN)
            {
                GameOver();
            }
            else if (Style == GAME_STYLE.TRY_SHIP)
            {
                TryShipEnd();
            }
        });
    }
}
