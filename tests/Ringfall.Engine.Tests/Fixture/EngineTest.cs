namespace Ringfall.Engine.Tests.Fixture;

/// <summary>A strict, headless run on an empty stage, whose view is 10 units tall. Shots meet targets.</summary>
public abstract class EngineTest : IDisposable
{
    protected const int ShotLayer = 1;
    protected const int TargetLayer = 2;

    protected EngineTest() => Start();

    protected static Node Scene => Stage.Scene;

    /// <summary>What has happened so far, in order.</summary>
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        App.Current.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Begins the run anew. It has one scene to load, "Next", which is empty.</summary>
    protected static void Start(int seed = 0, bool strict = true, ISoundDevice? device = null)
    {
        var catalogue = new Catalogue();
        catalogue.AddScene("Next", _ => { });
        var options = new LaunchOptions
        {
            Assets = new FakeAssets(),
            Store = PreferenceStore.InMemory(),
            Seed = seed,
            Strict = strict,
            SoundDevice = device,
        };
        _ = new App(new AppSettings(options, catalogue, new LayerTable().Allow(ShotLayer, TargetLayer)));
    }

    protected static void Frames(int count)
    {
        for (var frame = 0; frame < count; frame++)
        {
            App.Current.RunFrame();
        }
    }

    protected static void Seconds(double seconds) => Frames((int)Math.Round(seconds * Clock.FramesPerSecond));

    protected static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.002f, $"Expected {expected}, but it is {actual}.");

    /// <summary>A call that notes <paramref name="what"/>.</summary>
    protected Action Note(string what) => () => Heard.Add(what);

    /// <summary>Adds a script that notes some of its calls, as "node call".</summary>
    protected Probe Listen(Node node, params Call[] calls)
    {
        var probe = new Probe();
        foreach (var call in calls)
        {
            probe.On(call, Note($"{node.Name} {call}"));
        }

        return node.Add(probe);
    }

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void AssertHeard(params string[] expected)
    {
        Assert.Equal(expected, Heard);
        Heard.Clear();
    }

    protected IEnumerable<Wait> NoteAfter(Func<Wait> wait, string what)
    {
        yield return wait();
        Heard.Add(what);
    }
}
