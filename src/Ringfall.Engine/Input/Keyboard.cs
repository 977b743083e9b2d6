namespace Ringfall.Engine.Input;

/// <summary>The keys struck in this frame.</summary>
public static class Keyboard
{
    private static Component? holder;

    /// <summary>The character typed in this frame.</summary>
    public static char? Typed { get; internal set; }

    internal static Key? Struck { get; set; }

    /// <summary>While the keys are reserved, only their holder gets a yes, by naming itself as the asker.</summary>
    public static bool WasStruck(Key key, Component? asker = null) =>
        Struck == key && (holder is not { IsLive: true } || holder == asker);

    /// <summary>Keeps the keys from everything else for as long as <paramref name="component"/> is live.</summary>
    public static void ReserveFor(Component component) => holder = component;
}
