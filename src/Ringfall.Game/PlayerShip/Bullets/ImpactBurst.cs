namespace Ringfall.Game.PlayerShip.Bullets;

/// <summary>Particles that play once and go back to their pool.</summary>
public sealed class ImpactBurst(Particles particles, Pool<ImpactBurst> home) : Script
{
    public Particles Play(Color color)
    {
        particles.Tint(color);
        particles.Play();
        return particles;
    }

    protected override void OnFrame()
    {
        if (!particles.IsPlaying)
        {
            home.Return(this);
        }
    }
}
