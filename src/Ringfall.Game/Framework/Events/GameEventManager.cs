/*
 * Passes news between parts of the game that need not know each other. Listeners subscribe to an
 * event, and whoever has news calls the matching On method, because C# lets only the declaring
 * class raise an event. Handlers run at once, in the order they subscribed, before the On method
 * returns; only the revive is delayed. Nothing is stored or replayed, so a listener that
 * subscribes late misses what was raised before.
 */
namespace Ringfall.Game.Framework.Events;

/// <summary>The bus over which the parts of one game talk. Its handlers go with its scene.</summary>
public sealed class GameEventManager : SceneSingleton<GameEventManager>
{
    /// <summary>
    /// OnPlayerRevive looks up the handlers when this delay ends, not when it is called, so one
    /// that subscribes within the 0.2 seconds is still told.
    /// </summary>
    private const float ReviveDelay = 0.2f;

    public delegate void SingleGameEvent();
    public delegate void CircleEvent(Circle c);
    public delegate void PlayerCoinEvent(Player p, Coin c);
    public delegate void PlayerBonusEvent(Player p, NewBooster nb);
    /// <summary>
    /// The meaning of the number depends on the event: a change for PlayerLostHealth, but the
    /// resulting health for PlayerHealthChanged.
    /// </summary>
    public delegate void PlayerHealthEvent(Player p, float hpChange);
    public delegate void PlayerIntEvent(Player p, int value);
    public delegate void GamePhaseEvent(GAME_PHASE phase);
    public delegate void ButtonEvent(string btnName);

    public event SingleGameEvent? GameStart;
    public event SingleGameEvent? GameEnd;
    public event SingleGameEvent? PlayerDead;
    public event SingleGameEvent? PlayerRevive;

    /// <summary>The boss's entrance is over.</summary>
    public event SingleGameEvent? BossAppear;

    /// <summary>The boss's bar has filled; from now on it can be hurt.</summary>
    public event SingleGameEvent? BossFinishAppear;
    /// <summary>
    /// ColliderRef listens here and kills the remaining circles and pieces, so that sweep has run
    /// by the time OnBossDefeated returns to its caller, if no earlier handler throws.
    /// </summary>
    public event SingleGameEvent? BossDefeated;

    /// <summary>The boss's death sequence is over.</summary>
    public event SingleGameEvent? BossFinishDie;
    public event CircleEvent? CircleSpawned;
    public event CircleEvent? CircleExplode;

    /// <summary>A scoring circle has left the screen alive.</summary>
    public event CircleEvent? CircleExit;
    public event CircleEvent? CircleCollide;
    public event PlayerCoinEvent? PlayerGetCoin;
    public event PlayerBonusEvent? PlayerGetBonus;
    public event PlayerHealthEvent? PlayerGainHealth;

    /// <summary>Carries the change, which is negative.</summary>
    public event PlayerHealthEvent? PlayerLostHealth;

    /// <summary>Carries the new health.</summary>
    public event PlayerHealthEvent? PlayerHealthChanged;
    public event PlayerIntEvent? PlayerDealDamage;
    public event PlayerIntEvent? PlayerGetScore;
    public event PlayerIntEvent? PlayerUseCoin;
    public event GamePhaseEvent? GamePhaseChanged;
    public event ButtonEvent? ButtonPressed;

    /// <summary>
    /// With no subscribers the event is null, and the call does nothing. An exception in one
    /// handler reaches the caller and keeps the later handlers from running; the same holds for the
    /// other methods that raise directly.
    /// </summary>
    public void OnGameStart() => GameStart?.Invoke();
    public void OnGameEnd() => GameEnd?.Invoke();
    public void OnPlayerDead() => PlayerDead?.Invoke();
    public void OnBossAppear() => BossAppear?.Invoke();
    public void OnBossFinishAppear() => BossFinishAppear?.Invoke();
    public void OnBossDefeated() => BossDefeated?.Invoke();
    public void OnBossFinishDie() => BossFinishDie?.Invoke();
    public void OnCircleSpawned(Circle c) => CircleSpawned?.Invoke(c);
    public void OnCircleExplode(Circle c) => CircleExplode?.Invoke(c);
    public void OnCircleExit(Circle c) => CircleExit?.Invoke(c);
    public void OnCircleCollide(Circle c) => CircleCollide?.Invoke(c);
    public void OnPlayerGetCoin(Player p, Coin c) => PlayerGetCoin?.Invoke(p, c);
    public void OnPlayerGetBonus(Player p, NewBooster nb) => PlayerGetBonus?.Invoke(p, nb);
    public void OnPlayerGainHealth(Player p, float hpChange) => PlayerGainHealth?.Invoke(p, hpChange);
    public void OnPlayerLostHealth(Player p, float hpChange) => PlayerLostHealth?.Invoke(p, hpChange);
    /// <summary>
    /// Pass the new health here, despite the parameter's name: a player who falls from 5 to 3 is
    /// reported as 3, while OnPlayerLostHealth gets -2.
    /// </summary>
    public void OnPlayerHealthChanged(Player p, float hpChange) => PlayerHealthChanged?.Invoke(p, hpChange);
    public void OnPlayerDealDamage(Player p, int value) => PlayerDealDamage?.Invoke(p, value);
    public void OnPlayerGetScore(Player p, int value) => PlayerGetScore?.Invoke(p, value);
    public void OnPlayerUseCoin(Player p, int value) => PlayerUseCoin?.Invoke(p, value);
    public void OnGamePhaseChanged(GAME_PHASE phase) => GamePhaseChanged?.Invoke(phase);
    public void OnButtonPressed(string btnName) => ButtonPressed?.Invoke(btnName);

    /// <summary>Raised a moment later, in real time: play is frozen while the revive is offered.</summary>
    public void OnPlayerRevive() => AfterRealTime(ReviveDelay, () => PlayerRevive?.Invoke());

    protected override void OnDestroyed()
    {
        // Drops every handler, so the bus no longer keeps its listeners reachable. Each chain
        // holds events of one delegate type, as a chained assignment needs, and the tuple takes
        // those left over. A new event has to be added here too.
        GameStart = GameEnd = PlayerDead = PlayerRevive = null;
        BossAppear = BossFinishAppear = BossDefeated = BossFinishDie = null;
        CircleSpawned = CircleExplode = CircleExit = CircleCollide = null;
        PlayerGainHealth = PlayerLostHealth = PlayerHealthChanged = null;
        PlayerDealDamage = PlayerGetScore = PlayerUseCoin = null;
        (PlayerGetCoin, PlayerGetBonus, GamePhaseChanged, ButtonPressed) = (null, null, null, null);
    }
}
