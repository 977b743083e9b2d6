namespace Ringfall.Game.Framework;

/// <summary>A plain object of which a run has one, built when it is first asked for.</summary>
public abstract class Singleton<T>
    where T : Singleton<T>, new()
{
    private static (App Run, T Value)? slot;

    public static T Instance
    {
        get
        {
            if (slot?.Run != App.Current)
            {
                Reset();
            }

            return slot!.Value.Value;
        }
    }

    public static void Reset() => slot = (App.Current, new T());
}
