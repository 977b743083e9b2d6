namespace Ringfall.Engine.Scenes;

/// <summary>Everything that exists: one scene, and the nodes that outlive scenes.</summary>
public static class Stage
{
    private const int BackgroundLoadFrames = 3;

    private static readonly Queue<Node> Doomed = new();
    private static readonly List<SceneLoad> Loads = [];
    private static int lastId;
    private static int scenesBegun;
    private static int scenesOpened;

    public static Node Root { get; private set; } = null!;

    /// <summary>The root of the current scene; its name is the scene's.</summary>
    public static Node Scene { get; private set; } = null!;

    public static Catalogue Catalogue => App.Current.Settings.Catalogue;

    internal static Node Lasting { get; private set; } = null!;

    /// <summary>
    /// From the start of the first scene to the end of the opening of the next: the first scene is the boot, which
    /// brings the game to its first screen.
    /// </summary>
    internal static bool IsBooting => scenesBegun > 0 && scenesOpened < 2;

    /// <summary>Puts a copy of a template under <paramref name="parent"/>, or at the top of the scene.</summary>
    public static Node Spawn(string path, Node? parent = null) => (parent ?? Scene).Adopt(Catalogue.Build(path));

    /// <summary>
    /// The first component of a type on the stage, hidden nodes included. It searches the whole tree.
    /// </summary>
    public static T? Find<T>()
        where T : class => Root.Find<T>();

    /// <summary>Replaces the scene at the end of this frame. Of several requests, the last holds.</summary>
    public static void Load(string name) => Request(name, Clock.Frame);

    /// <summary>Replaces the scene a few frames from now, while the current one plays on.</summary>
    public static SceneLoad LoadInBackground(string name) => Request(name, Clock.Frame + BackgroundLoadFrames);

    internal static int NextId() => ++lastId;

    internal static void Doom(Node node) => Doomed.Enqueue(node);

    internal static void Reset()
    {
        (lastId, scenesBegun, scenesOpened) = (0, 0, 0);
        Doomed.Clear();
        Loads.Clear();
        Root = Node.NewRoot();
        Lasting = Root.Child("Lasting");
        Scene = Root.Child("");
    }

    internal static void EndFrame()
    {
        while (Doomed.TryDequeue(out var node))
        {
            node.TearDown();
        }

        if (Loads.Count > 0 && Loads[^1].DueFrame <= Clock.Frame)
        {
            var name = Loads[^1].Name;
            Loads.ForEach(load => load.IsDone = true);
            Loads.Clear();
            Failures.Guard(name, Switch);
        }
    }

    private static SceneLoad Request(string name, long dueFrame)
    {
        Loads.Add(new SceneLoad(name, dueFrame));
        return Loads[^1];
    }

    private static void Switch(string name)
    {
        Log.Info($"Opening the scene {name}.");
        scenesBegun++;
        var build = Catalogue.Scene(name);
        Scene.TearDown();
        App.Current.Pools.RemoveAll(pool => !pool.Home.IsAlive);
        Scene = new Node(name) { IsShown = false };
        Root.Adopt(Scene);

        // Better now than in the middle of play, and the new scene takes the memory of an old one.
        GC.Collect();
        build(Scene);
        Scene.Show();
        scenesOpened++;
    }
}
