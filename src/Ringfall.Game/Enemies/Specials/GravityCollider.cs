namespace Ringfall.Game.Enemies.Specials;

/// <summary>Marks a collider on a node of its own as a part of a special object.</summary>
public sealed class GravityCollider : Component
{
    public required SpecialObject spObj;
}
