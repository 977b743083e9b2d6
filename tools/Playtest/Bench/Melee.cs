namespace Ringfall.Playtest.Bench;

/// <summary>
/// The heaviest play that the game can produce: a gun at its highest level and the red rotor, swept across a field on
/// which every circle that dies, with its burst, score and coins, is replaced at once.
/// </summary>
internal sealed class Melee : IDisposable
{
    public const int Circles = 60;

    private const int TopLevel = 59;
    private const int FramesPerPickUp = 5 * Clock.FramesPerSecond;

    /// <summary>Hit points, in units of the ship's damage factor: every circle takes several hits.</summary>
    private const int Frailest = 2, Toughest = 8;

    private const float SweepReach = 2.4f;
    private const float SweepSeconds = 4;

    private readonly FiringRange range;
    private readonly Vector2 berth;
    private int circles;
    private int frame;
    private bool hasHalo;

    public Melee(SHIP_TYPE ship, GameSetup setup)
    {
        range = FiringRange.Open(ship, setup);
        range.Tune(TopLevel);
        range.Ship.Protect(Protection.Armor);
        berth = range.Ship.Node.Position;
        GameEventManager.Instance.CircleExplode += _ => (circles, Kills) = (circles - 1, Kills + 1);
        GameEventManager.Instance.CircleExit += _ => circles--;
        Game.App.Input.Press(Camera.ToScreen(berth));
        Game.BeforeFrame += KeepUp;
    }

    public GameDriver Game => range.Game;

    public int Kills { get; private set; }

    /// <summary>From now on the Halo of God fires in place of the ship's own gun.</summary>
    public void TakeHalo() => (hasHalo, frame) = (true, 0);

    public void Dispose() => range.Dispose();

    /// <summary>Throws unless the play is still as heavy as it is meant to be.</summary>
    public void Verify()
    {
        var gun = hasHalo ? WeaponType.DIVIDED_RAY : WeaponType.BASE_WEAPON;
        var onField = Stage.Scene.FindAll<Circle>().Count(circle => circle.IsLive);
        if (GameManager.Instance.state != GAME_STATE.PLAY || range.Ship.health < TopLevel || onField != circles
            || !range.Running.Contains(gun) || !range.Running.Contains(WeaponType.ROTATE) || Kills < Circles)
        {
            throw new StuckException(
                $"The melee has died down: {onField} circles, {Kills} kills, {string.Join(" and ", range.Running)}.");
        }
    }

    private void KeepUp()
    {
        if (frame++ % FramesPerPickUp == 0)
        {
            BonusManager.Instance.Drop(NewBooster.RedRotor, range.Ship.Node.Position);
            if (hasHalo)
            {
                BonusManager.Instance.Drop(NewBooster.HaloOfGod, range.Ship.Node.Position);
            }
        }

        for (; circles < Circles; circles++)
        {
            AddCircle();
        }

        var sweep = SweepReach * float.SinPi(2 * (float)Clock.Now / SweepSeconds);
        Game.App.Input.Move(Camera.ToScreen(berth with { X = sweep }));
    }

    private void AddCircle()
    {
        var field = Camera189.gameView.Grown(-0.5f);
        var place = new Vector2(Rng.Real(field.Left, field.Right), Rng.Real(berth.Y + 1, field.Top));
        var hp = (int)Math.Ceiling(Rng.Real(Frailest, Toughest) * range.Ship.baseDamage);
        CircleManager.Instance.PopCircle(CircleType.NORMAL, size: Rng.Real(0.6f, 1.5f), place)
            .Init(hp, CircleOrbit.D, speed: Rng.Real(1, 2), hasReward: true, hasCoin: true, hasBonus: false);
    }
}
