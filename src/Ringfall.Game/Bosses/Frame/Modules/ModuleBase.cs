namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>A module whose elements are found by key. A wrong key is logged, and its action skipped.</summary>
public abstract class ModuleBase<T> : Script
    where T : ModuleElementBase
{
    public T[] elements = [];

    private Dictionary<string, T> cachedDictionary = [];

    public T? GetModuleElement(string key)
    {
        if (!cachedDictionary.TryGetValue(key, out var element))
        {
            Log.Error($"{typeof(T).Name}Không tồn tại Type: {key}");
        }

        return element;
    }

    public bool IsValideKey(string key) => cachedDictionary.ContainsKey(key);

    /// <summary>Whether a key is known. If it is not, the log lists those that are.</summary>
    public bool CheckAndPrintElementKey(string key)
    {
        if (IsValideKey(key))
        {
            return true;
        }

        Log.Info($"----------- {typeof(T).Name} Danh sách KEY Đúng --------------");
        foreach (var valid in cachedDictionary.Keys)
        {
            Log.Info(valid);
        }

        return false;
    }

    protected override void OnFirstFrame() => LoadCached();

    private void LoadCached()
    {
        cachedDictionary = [];
        foreach (var element in elements)
        {
            var key = element.ElementTypeString();
            if (!cachedDictionary.TryAdd(key, element))
            {
                Log.Error($"ERROR: Duplicated {typeof(T).Name} name: {key}");
            }
        }
    }
}
