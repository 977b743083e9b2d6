namespace Ringfall.Game.PlayerShip;

/// <summary>Sits on the hit circle and tells the ship what touches it.</summary>
public sealed class ShipBody : Script
{
    public required Player myShip;

    protected override void OnContactBegin(Collider other) => myShip.HandleCollision(other);
}
