namespace Ringfall.Engine.Physics;

/// <summary>An area that notices others. It follows its node's position, rotation and scale.</summary>
public abstract class Collider : Component
{
    /// <summary>Its centre, relative to the node.</summary>
    public Vector2 Offset { get; set; }

    public string Tag => Node.Tag;

    /// <summary>Where it is in the world just now.</summary>
    public abstract Shape Shape { get; }

    /// <summary>Changes whenever the collider is switched on, which is what makes its contacts begin anew.</summary>
    internal int Life { get; private set; }

    internal override void Enlist() => Life = App.Current.Contacts.Enlist(this);
}
