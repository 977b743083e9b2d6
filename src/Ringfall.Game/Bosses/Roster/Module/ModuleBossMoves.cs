using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Frame.Modules.Dashes;
using Ringfall.Game.Bosses.Frame.Modules.Movement;

namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>Where Prototype Zero can go.</summary>
public static class ModuleBossMoves
{
    /// <summary>It passes over every place where the ship can be, so no corner is safe from the piledriver.</summary>
    private static readonly PointPath Lap = new(
        (1.2f, 2.2f), (-0.8f, 1.7f), (-2.7f, 2.2f), (0, 2.3f), (-1.2f, 2.2f), (0.8f, 1.7f), (2.7f, 2.2f), (0, 2.3f));

    private static readonly PointPath Posts = new((-2.7f, 2.2f), (0, 1.4f), (2.7f, 2.2f));

    /// <summary>A fight keeps to the lap; the demonstration goes through them all.</summary>
    public static MoveBodyModule Movement(Node node) => node.Add(new MoveBodyModule
    {
        elements =
        [
            node.Add(new MoveBodyByPath { positions = Lap }),
            node.Add(new MoveBodyRepeat { randomPoints = Posts }),
            node.Add(new MoveBodyRandom { randomPoints = Posts }),
            node.Add(new MoveBodyArmingTarget { randomPoints = Posts, dicidePercentage = 40 }),
            node.Add(new MoveBodyCompareXTarget()),
        ],
    });

    /// <summary>The two that are not announced keep to the top of the field.</summary>
    public static BodyAttackModule Dashes(Node node, Node floor) => node.Add(new BodyAttackModule
    {
        elements =
        [
            node.Add(new FastAttackToBottom { toPosY = floor }),
            node.Add(new FastAttackToTarget()),
            node.Add(new FastAttackByPath { positions = new PointPath((-2, 2.3f), (2, 2.3f)) }),
            node.Add(new FastAttackRandom { randomPos = new PointPath((-1.6f, 2.4f), (0, 1.7f), (1.6f, 2.4f)) }),
        ],
    });
}
