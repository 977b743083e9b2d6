namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>Leaves harmless particles lingering where the object died. It sits on a node of its own.</summary>
public sealed class DropEffect : AddOn
{
    private const float LingerSeconds = 10;

    public required Particles effect;

    protected override void HandleDie()
    {
        spo.LetGo(Node);
        effect.Play();
        After(LingerSeconds, DisableByTime);
    }

    private void DisableByTime()
    {
        effect.Stop();
        spo.TakeBack(Node);
    }
}
