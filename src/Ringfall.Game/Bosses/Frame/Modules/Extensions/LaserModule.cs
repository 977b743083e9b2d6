namespace Ringfall.Game.Bosses.Frame.Modules.Extensions;

/// <summary>The place for beams. No module boss has one, so it does nothing.</summary>
public sealed class LaserModule : Component
{
    public void Fire(string atkName)
    {
    }
}

/// <summary>Marks a beam of a <see cref="LaserModule"/>.</summary>
public sealed class LaserBase : Component;
