namespace Ringfall.Game.PlayerShip.PickUps;

/// <summary>
/// Hands out booster pick-ups, a few at a time, and knows what each booster is called and looks like.
/// </summary>
public sealed class BonusManager : SceneSingleton<BonusManager>
{
    /// <summary>Of a hundred random drops, how many are not a power-up.</summary>
    private const int BoosterChance = 40;

    public int maxBonusOnScreen = 3;

    private readonly Dictionary<NewBooster, Sprite> bonusSprite = Enum.GetValues<NewBooster>()
        .ToDictionary(booster => booster, booster => Assets.Sprite("boosters/icons/" + BoosterKind.Of(booster).Icon));

    private readonly Func<Bonus> sample = Bonus.Build;

    public Pool<Bonus> pool => field ??= new(Node, MakeBonus);

    public int bonusOnScreen => pool.Made - pool.Idle;

    public string GetBoosterName(NewBooster nb) => BoosterKind.Of(nb).Name;

    public string GetBoosterInfo(NewBooster nb) => BoosterKind.Of(nb).Info;

    public Sprite GetBoosterIcon(NewBooster nb) => bonusSprite.GetValueOrDefault(nb) ?? bonusSprite[NewBooster.PowerUp];

    /// <summary>Mostly a power-up; otherwise any booster that the campaign has introduced so far.</summary>
    public NewBooster GetRandomBonusType() =>
        Rng.Percent() >= BoosterChance ? NewBooster.PowerUp : Rng.Pick(CampaignManager.unlockedBooster);

    /// <summary>A pick-up for the caller to place and <see cref="Bonus.Init"/>; null when enough are falling.</summary>
    public Bonus? GetBonus(NewBooster nb)
    {
        if (bonusOnScreen >= maxBonusOnScreen)
        {
            return null;
        }

        var bonus = pool.Take();
        bonus.myType = nb;
        bonus.myRender.Sprite = GetBoosterIcon(nb);
        return bonus;
    }

    /// <summary>Lets a pick-up fall from a point, unless enough are falling.</summary>
    public void Drop(NewBooster nb, Vector2 position)
    {
        if (GetBonus(nb) is { } bonus)
        {
            bonus.Node.Position = position;
            bonus.Init();
        }
    }

    public void PushBonus(Bonus b) => pool.Return(b);

    protected override void OnFirstFrame() => pool.Fill(1);

    private Bonus MakeBonus()
    {
        var bonus = sample();
        ColliderRef.Instance.bonusRef[bonus.myCollider.Id] = bonus;
        return bonus;
    }
}
