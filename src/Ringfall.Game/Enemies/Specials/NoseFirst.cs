namespace Ringfall.Game.Enemies.Specials;

/// <summary>Turns a picture that is drawn nose down toward where its body is going.</summary>
internal sealed class NoseFirst : Script
{
    public required Body Body { get; init; }

    protected override void OnLateFrame()
    {
        if (Body.Velocity != Vector2.Zero)
        {
            Node.Rotation = Body.Velocity.Angle() + 90;
        }
    }
}
