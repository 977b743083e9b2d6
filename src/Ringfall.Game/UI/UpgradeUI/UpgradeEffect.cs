/*
 * Plays a burst of particles around the ship on show when something is bought. AddTo builds the
 * emitters once, on the stand, and hands them to the single instance. PlayEffect picks one by the
 * kind of upgrade and PlayUnlock takes the one for a new ship; both end in Play, which restarts
 * that emitter in the given colour.
 */
namespace Ringfall.Game.UI.UpgradeUI;

/// <summary>What happens around the preview when something has been bought for it.</summary>
public sealed class UpgradeEffect : SceneSingleton<UpgradeEffect>
{
    public required Particles damageEffect;
    public required Particles hpEffect;
    public required Particles maxHpEffect;
    public required Particles magnetEffect;
    public required Particles unlockEffect;

    private static Player Preview => UpgradeManager.Instance.displayedShip!;

    public static void AddTo(Node stand) => stand.Add(new UpgradeEffect
    {
        damageEffect = WithRing(stand, Scatter("effects/particles/spark", count: 28), growth: 5),
        hpEffect = WithRing(stand, Rising("ui/icons/health"), growth: 4),
        maxHpEffect = WithRing(stand, Rising("progress/hangar/chevron"), growth: 6),
        magnetEffect = WithRing(stand, GatheringCoins(), growth: 4),
        unlockEffect = WithRing(stand, Scatter("progress/rewards/twinkle", count: 70), growth: 14),
    });

    /// <summary>
    /// The last arm serves Magnet and any value without an arm of its own. The other arms read
    /// their colour from the displayed ship, so UpgradeManager must have shown one before this is
    /// called.
    /// </summary>
    public void PlayEffect(UpgradeType type)
    {
        var (effect, color) = type switch
        {
            UpgradeType.Damage => (damageEffect, Preview.bulletColor),
            UpgradeType.Health => (hpEffect, Preview.myRender.Color),
            UpgradeType.MaxHealth => (maxHpEffect, Preview.myRender.Color),
            _ => (magnetEffect, Theme.Bright),
        };
        Play(effect, color);
    }

    public void PlayUnlock() => Play(unlockEffect, Theme.Gold);

    private static void Play(Particles effect, Color color)
    {
        // The same emitter serves every purchase of its kind, so the last burst is cleared before
        // the next one starts.
        effect.Clear();
        effect.Tint(color);
        effect.Play();
    }

    private static Particles Scatter(string sprite, int count) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = count,
        Lifetime = (0.5f, 1),
        Radius = 0.4f,
        Speed = (3, 9),
        Drag = 4,
        Size = (0.2f, 0.45f),
        FacesMotion = true,
    };

    private static Particles Rising(string sprite) => new()
    {
        Sprite = Assets.Sprite(sprite),
        Burst = 12,
        Lifetime = (0.6f, 1),
        Area = new Vector2(2, 1),
        Direction = 90,
        Speed = (1.2f, 2.6f),
        Size = (0.2f, 0.38f),
        FadeIn = 0.15f,
    };

    /// <summary>
    /// The negative speed draws the coins inwards: 3.2 a second for 0.6 seconds is 1.92 units, so
    /// coins that start 1.9 to 2.3 away end close to the centre.
    /// </summary>
    private static Particles GatheringCoins() => new()
    {
        Sprite = Surfaces.Icon("coin"),
        Additive = false,
        Burst = 18,
        Lifetime = 0.6f,
        Radius = (1.9f, 2.3f),
        Speed = -3.2f,
        Size = 0.26f,
        FadeIn = 0.2f,
        FadeOut = 0.15f,
    };

    /// <summary>Puts an emitter on the stand, with a ring that spreads from the ship as it starts.</summary>
    private static Particles WithRing(Node stand, Particles emitter, float growth)
    {
        emitter.Order = DrawOrder.Explosion;
        // The ring hangs below the emitter's own node and no field keeps it, so callers get and
        // play only the emitter.
        stand.Child("Effect").Add(emitter).Node.Child("Ring").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/ring"),
            Order = DrawOrder.Burst,
            Burst = 1,
            Size = 0.7f,
            Growth = growth,
            FadeOut = 1,
        });
        return emitter;
    }
}
