namespace Ringfall.Playtest.Waves;

/// <summary>A running mission with its waves called off, and a ship that neither fires nor can be hurt.</summary>
internal static class ProvingGround
{
    /// <summary>Late enough for enemies to have hit points worth dividing.</summary>
    private const int Mission = 12;

    public static IEnumerable<string> SpecialObjects => Templates(Const.SPECIAL_OBJECT);

    public static IEnumerable<string> Formations => Templates(Const.FORMATION);

    public static GameDriver Open(GameSetup? setup = null)
    {
        var game = GameDriver.InMission(Mission, setup: setup);
        var waves = CircleSpawner.Instance;
        waves.rdSpecObjs.Clear();
        (waves.isEarlyGame, waves.deltaTime, waves.timeplayontoday) = (false, int.MaxValue, int.MinValue);
        GameManager.Instance.player1.MakeSafeForGood();
        WeaponManager.Instance.DeactivateAllWeapons();
        CallOffWaves();

        // The last shots have to leave the screen.
        game.Wait(2);
        Active<Bonus>().ForEach(gift => gift.Node.Hide());
        return game;
    }

    public static void CallOffWaves()
    {
        GameManager.Instance.phase = GAME_PHASE.NONE;
        Active<Circle>().ForEach(CircleManager.Instance.PushCircle);
    }

    /// <summary>Sends in a special object from its pool, as a mission's schedule would.</summary>
    public static SpecialObject Release(string name, int hp, float size = 1)
    {
        CircleManager.Instance.PreInitSPOPool(name);
        var spo = CircleManager.Instance.PopSPObj(name);
        CircleSpawner.Instance.Release(spo, hp, size);
        return spo;
    }

    /// <summary>Begins the first interlude, with this formation.</summary>
    public static BaseFormation BeginFormation(string id)
    {
        var formation = CircleSpawner.Instance.bf1 = Stage.Spawn(Const.FORMATION + id).Get<BaseFormation>()!;
        GameManager.Instance.phase = GAME_PHASE.FORM1;
        return formation;
    }

    public static List<T> Active<T>()
        where T : Component => [.. Stage.Scene.FindAll<T>().Where(found => found.IsLive)];

    private static IEnumerable<string> Templates(string prefix) => Stage.Catalogue.TemplatePaths
        .Where(path => path.StartsWith(prefix, StringComparison.Ordinal))
        .Select(path => path[prefix.Length..]);
}
