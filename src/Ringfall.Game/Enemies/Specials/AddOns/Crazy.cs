namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>Sends the object into a dive, up to 45 degrees either side of straight down.</summary>
public sealed class Crazy : AddOn
{
    public float speed = 5;

    protected override void HandleChildInit() => Dive();

    protected override void OnFirstFrame() => Dive();

    private void Dive() => spo.myBody.Velocity = Geometry.Down.Turned(Rng.Between(-45, 44)) * speed;
}
