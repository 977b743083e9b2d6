namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>An object with something inside: every hit makes it bulge and go white for an instant.</summary>
public abstract class Cracking : AddOn
{
    private const float Bulge = 0.1f;
    private const float FlashSeconds = 0.05f;

    public bool isBlink;

    private Action? endFlash;

    /// <summary>Lets out what was inside.</summary>
    protected abstract void Split();

    protected override void HandleChildInit() => EndFlash();

    protected override void HandleAttack()
    {
        if (!isBlink)
        {
            (isBlink, spo.autoColor, spo.myRender.Color) = (true, false, Color.White);
            spo.DrawAt(spo.size + Bulge);
            After(FlashSeconds, endFlash ??= EndFlash);
        }
    }

    protected override void HandleDie()
    {
        EndFlash();
        Split();
    }

    private void EndFlash()
    {
        (isBlink, spo.autoColor, spo.myRender.Color) = (false, true, HitPoints.Tint(spo.hp));
        spo.DrawAt(spo.size);
    }
}
