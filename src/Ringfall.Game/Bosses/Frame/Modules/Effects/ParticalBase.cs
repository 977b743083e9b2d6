namespace Ringfall.Game.Bosses.Frame.Modules.Effects;

/// <summary>A particle effect by name. Its copies are never taken back, so each must destroy itself.</summary>
public sealed record ParticleTemplate(string Name, Func<Node> Build);

/// <summary>One particle effect of a boss, and the places where it appears.</summary>
public sealed class ParticalBase : ModuleElementBase
{
    public ParticleTemplate? prefab;
    public PointPath positions = new();

    /// <summary>Builds the first <see cref="maxPoolObject"/> copies ahead of the fight.</summary>
    public bool createPool;

    public int maxPoolObject;

    private readonly Stack<Node> pools = [];
    private string typeByName = "";
    private Node parentTrans = null!;

    public override string ElementTypeString() => typeByName;

    public void SpawParticals()
    {
        foreach (var point in positions.Points)
        {
            Run(SpawnSoon(point));
        }
    }

    /// <summary>The copy stays where it appears, however the boss moves on.</summary>
    public void SpawPartical(Vector2 atPos)
    {
        if ((pools.TryPop(out var spare) ? spare : NewCopy()) is { } copy)
        {
            copy.LocalPosition = atPos;
            copy.Reparent(null);
            copy.Show();
        }
    }

    protected override void InitType()
    {
        typeByName = prefab?.Name ?? "";
        Log.Debug("typeByName: " + typeByName);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        parentTrans = Node.Parent!;
        while (createPool && pools.Count < maxPoolObject && NewCopy() is { } copy)
        {
            pools.Push(copy);
        }
    }

    private Node? NewCopy()
    {
        if (prefab is null)
        {
            Log.Error("Prefab reference null");
            return null;
        }

        var copy = prefab.Build();
        copy.Hide();
        return parentTrans.Adopt(copy);
    }

    private IEnumerable<Wait> SpawnSoon(Vector2 point)
    {
        yield return Wait.Seconds(Rng.Cosmetic.Below(0, 10) / 10f);
        SpawPartical(point);
    }
}
