namespace Ringfall.Game.Enemies.Waves;

// The special objects of a mission: its queue of fifteen, and its schedule.
public sealed partial class CircleSpawner
{
    public const string BreakObject = "break";

    private const int QueueLength = 15;
    private const int SecondsBetweenObjects = 10;
    private const int Postponement = 2;
    private const int LastIntroduction = 17;

    /// <summary>The second of play at which the next queued object is due.</summary>
    public int nextTimeSpawn = SecondsBetweenObjects;

    /// <summary>How many seconds formations have put the schedule off by.</summary>
    public int deltaTime;

    /// <summary>The objects that are yet to come, one every ten seconds.</summary>
    public readonly Queue<SpecialObject> rdSpecObjs = new();

    /// <summary>The mission's schedule, by second.</summary>
    private Dictionary<int, PatternInLevel>? newSPO;

    private static bool IsFormationPhase => Phase is GAME_PHASE.FORM1 or GAME_PHASE.FORM2;

    /// <summary>Sends a hidden special object on its way, at the pace of the ramp.</summary>
    public void Release(SpecialObject spo, int hp, float size)
    {
        spo.Node.Get<BasePath>()?.speed = bonusSpeed + 1;
        spo.Init(hp, size, hasCoin: true);
        spo.Id = 1;
        ColliderRef.Instance.Register(spo.myCollider, spo);
    }

    /// <summary>
    /// A mission's new object takes turns with the last one's, until all have been met; every fifth is an egg.
    /// </summary>
    private void FillQueue()
    {
        for (var left = QueueLength - 1; left >= 0; left--)
        {
            var isEgg = left % 5 == 0;
            var name = isEgg ? BreakObject : $"{Newest() - (left % 2 == 0 ? 1 : 0)}";
            var spo = Stage.Spawn(Const.SPECIAL_OBJECT + name, Node).Get<SpecialObject>()!;
            if (isEgg)
            {
                spo.type = SpecialObject.SPOBJ_TYPE.CANBREAK;
            }

            rdSpecObjs.Enqueue(spo);
        }

        static int Newest() => Mission.id <= LastIntroduction ? Mission.id : Rng.Between(1, LastIntroduction - 1);
    }

    private void PrepareNewPattern()
    {
        newSPO = Mission.lstPattern;
        foreach (var (_, pattern) in newSPO ?? [])
        {
            CircleManager.Instance.PreInitSPOPool(pattern.name);
        }
    }

    private void ReleaseQueuedObject(int time)
    {
        if (rdSpecObjs.Count == 0 || time != nextTimeSpawn || GameManager.Instance.state == GAME_STATE.GAME_OVER)
        {
            return;
        }

        if (IsFormationPhase)
        {
            nextTimeSpawn += Postponement;
        }
        else if (Phase != GAME_PHASE.BOSS)
        {
            var spo = rdSpecObjs.Dequeue();
            Release(spo, GetRandomHP(), size: spo.type == SpecialObject.SPOBJ_TYPE.CANBREAK ? 1.5f : 1);
            nextTimeSpawn += SecondsBetweenObjects;
        }
    }

    private void ReleasePattern(int time)
    {
        if (newSPO?.GetValueOrDefault(time - deltaTime) is not { } pattern)
        {
            return;
        }

        if (IsFormationPhase)
        {
            deltaTime += Postponement;
        }
        else if (Phase != GAME_PHASE.BOSS)
        {
            for (var left = Rng.Below(pattern.min, pattern.max); left > 0; left--)
            {
                Release(CircleManager.Instance.PopSPObj(pattern.name), GetRandomHP(), size: Rng.Real(1, 1.6f));
            }
        }
    }
}
