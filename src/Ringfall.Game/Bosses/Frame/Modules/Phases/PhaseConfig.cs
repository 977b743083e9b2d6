using Ringfall.Game.Bosses.Frame.Modules.Movement;

namespace Ringfall.Game.Bosses.Frame.Modules.Phases;

/// <summary>One phase of a module boss.</summary>
public sealed class PhaseConfig : Component
{
    /// <summary>The first phase's movement and speed last for the whole fight.</summary>
    public MoveBodyType moveType;

    public float speed;

    /// <summary>At least one. A phase never opens with the first, unless there is no other.</summary>
    public required AttackConfig[] attackOfPhase;

    /// <summary>Draws its attacks, never the same twice running, instead of going through them in order.</summary>
    public bool randomAttack;
}
