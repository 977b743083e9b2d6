namespace Ringfall.Game.Bosses.Frame.Modules;

/// <summary>One of the things that a module can do, which clips and phases ask for by its key.</summary>
public abstract class ModuleElementBase : Script
{
    /// <summary>Its key, which is known from its creation on.</summary>
    public abstract string ElementTypeString();

    /// <summary>The node that the boss moves by.</summary>
    protected static Node FindBody() => Stage.Find<BossBody>()!.Node;

    /// <summary>Sets whatever the key is made from.</summary>
    protected abstract void InitType();

    protected override void OnCreate() => InitType();
}
