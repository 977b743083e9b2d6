/*
 * Starts its pieces afresh whenever HandleInitPos calls ReInit, which also triggers the turning
 * clip if isRotate is set, and on death bursts those still in view and still under the object's
 * node.
 */
namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>Carries weak pieces.</summary>
public sealed class WithDummy : BaseAttachSPO
{
    public required DummyObject[] dummies;
    public bool isRotate;

    public override void ReInit()
    {
        Array.ForEach(dummies, piece => piece.InitWeak());
        if (isRotate)
        {
            spo.myAmim.Trigger(SpecialObject.RotateTrigger);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        spo.type = SpecialObject.SPOBJ_TYPE.WITHDUMMY;
    }

    protected override void HandleDie() => Array.ForEach(dummies, piece => BurstIfAboard(piece.myRender));
}
