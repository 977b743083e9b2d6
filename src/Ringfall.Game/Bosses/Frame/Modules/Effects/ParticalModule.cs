namespace Ringfall.Game.Bosses.Frame.Modules.Effects;

/// <summary>Spawns a boss's particle effects by the names of their templates.</summary>
public sealed class ParticalModule : ModuleBase<ParticalBase>
{
    /// <summary>One at each of the effect's own points, all within a second.</summary>
    public void SpawnParticals(string prebabName) => GetModuleElement(prebabName)?.SpawParticals();

    /// <summary>One, now, at a point that is measured from the module's node.</summary>
    public void SpawnPartical(string prebabName, Vector2 atPos) => GetModuleElement(prebabName)?.SpawPartical(atPos);
}
