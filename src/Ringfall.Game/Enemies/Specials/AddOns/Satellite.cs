namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A ring of smaller objects, each half as wide as the body and with a third of its hit points.</summary>
public sealed class Satellite : BaseAttachSPO
{
    private const float OrbitRadii = 1.5f;

    public required List<SpecialObject> childs;

    /// <summary>The radius of the ring.</summary>
    public float Radius;

    public int childHp;

    public override void ReInit()
    {
        spo.type = SpecialObject.SPOBJ_TYPE.SATELLITE;
        childHp = Math.Max((int)(spo.hp / 3), 1);
        Radius = OrbitRadii * spo.myCollider.Radius;
        for (var i = 0; i < childs.Count; i++)
        {
            var child = childs[i];
            ColliderRef.Instance.Register(child.myCollider, child);
            child.Init(childHp, size: spo.myCollider.Radius, hasCoin: true);
            child.Node.LocalPosition = Geometry.Up.Turned(-i * (360 / childs.Count)) * Radius;
        }

        spo.myAmim.Trigger(SpecialObject.RotateTrigger);
    }

    protected override void HandleDie() => childs.ForEach(child => BurstIfAboard(child.myRender));
}
