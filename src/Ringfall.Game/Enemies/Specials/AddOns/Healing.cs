namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>A strong, slow object whose field heals the enemies inside it each time it pulses.</summary>
public sealed class Healing : AddOn
{
    private const float Slowdown = 0.5f;
    private const float RestingOpacity = 0.35f;

    public required Particles healingEffect;
    public required CircleCollider healingArea;

    /// <summary>How long the field stays on, and then off.</summary>
    public float timeBlink = 0.5f;

    /// <summary>The field is on.</summary>
    public bool status;

    protected override void HandleChildInit()
    {
        spo.HP = Waves.maxHP;
        spo.Node.Get<BasePath>()?.speed *= Slowdown;
        healingArea.Enabled = status = false;
        Every(timeBlink, Blink, first: 0);
        healingEffect.Play();
    }

    private void Blink()
    {
        healingArea.Enabled = status = !status;
        healingArea.Node.FadeTo(status ? 1 : RestingOpacity, timeBlink / 2);
    }
}
