/*
 * Looks up patterns and sequences by node name in two dictionaries, built from the public arrays
 * on creation. Firing goes through the dictionaries, while stopping walks the arrays themselves.
 * The arrays must therefore be filled, and the nodes named, before OnCreate runs.
 */
namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>Fires a boss's patterns, and sequences of them, by the names of their nodes.</summary>
public sealed class ShotModule : Script
{
    public PatternShot[] baseShots = [];
    public ShotSequence[] shotCtrls = [];

    private Dictionary<string, PatternShot> dicBaseShots = [];
    private Dictionary<string, ShotSequence> dicShotCtrls = [];

    /// <summary>A pattern that is unknown or hidden fires nothing.</summary>
    public void Fire(string shotName)
    {
        // An unknown name gives null, which fails the pattern just as an inactive node does.
        if (dicBaseShots.GetValueOrDefault(shotName) is { Node.IsActive: true } shot)
        {
            shot.Shot();
        }
    }

    public void FireGroup(string shotName)
    {
        if (dicShotCtrls.TryGetValue(shotName, out var sequence))
        {
            sequence.Start();
        }
        else
        {
            Log.Error("Không tồn tại shotName: " + shotName);
        }
    }

    /// <summary>Ends every sequence, and every pattern that is half fired.</summary>
    public void StopAllShot()
    {
        foreach (var sequence in shotCtrls)
        {
            sequence.Stop();
            // Stopping a sequence is followed by stopping the gun of each step, since a step's gun
            // need not be in baseShots.
            Array.ForEach(sequence.Steps, step => step.Gun.StopAllShot());
        }

        Array.ForEach(baseShots, shot => shot.StopAllShot());
    }

    protected override void OnCreate()
    {
        LoadBaseShotCached();
        LoadShotCtrlCached();
    }

    private static Dictionary<string, T> ByName<T>(T[] all)
        where T : Component
    {
        var named = new Dictionary<string, T>();
        foreach (var one in all)
        {
            // The first of two equal names wins; the later one is logged and cannot be fired by
            // name, though StopAllShot still reaches it.
            if (!named.TryAdd(one.Node.Name, one))
            {
                Log.Error($"ERROR: Duplicated {typeof(T).Name} name: {one.Node.Name}");
            }
        }

        return named;
    }

    private void LoadBaseShotCached() => dicBaseShots = ByName(baseShots);

    private void LoadShotCtrlCached() => dicShotCtrls = ByName(shotCtrls);
}
