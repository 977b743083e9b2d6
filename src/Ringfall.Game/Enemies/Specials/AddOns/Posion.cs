namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>
/// The poison cloud that an object leaves when it dies. Each pulse hurts a ship inside it; shots pass through.
/// </summary>
public sealed class Posion : Damageable
{
    private const int Ticks = 10;
    private const float RestingOpacity = 0.45f;
    private const float FadeSeconds = 0.15f;

    public required SpecialObject spo;
    public required Particles effect;
    public required CircleCollider coll;

    /// <summary>The cloud's picture, unseen at rest.</summary>
    public required Node fumes;

    /// <summary>How many ticks are left.</summary>
    public float timeExist = Ticks;

    /// <summary>Seconds from one tick to the next. The cloud hurts on every other one.</summary>
    public float frequence = 0.5f;

    private bool enableAttack;

    protected override void OnCreate() => spo.OnDieTrigger += HandleDie;

    // A ship's blink would otherwise begin the contact anew, several times in one pulse.
    protected override void OnContactBegin(Collider other) => coll.Enabled &= other.Node.Layer != Layer.Player;

    private void HandleDie()
    {
        spo.LetGo(Node);
        (timeExist, enableAttack) = (Ticks, true);
        effect.Play();
        fumes.Scale = new Vector2(0.3f);
        fumes.ScaleTo(1, frequence);
        ColliderRef.Instance.Register(coll, this);
        Every(frequence, PosionAttack, first: 0);
    }

    private void PosionAttack()
    {
        if (--timeExist > 0)
        {
            coll.Enabled = enableAttack = !enableAttack;
            var isLastTick = timeExist <= 1;
            fumes.FadeTo(isLastTick ? 0 : enableAttack ? 1 : RestingOpacity, isLastTick ? frequence : FadeSeconds);
            return;
        }

        CancelCalls();
        effect.Stop();
        fumes.KillTweens();
        fumes.Opacity = 0;
        ColliderRef.Instance.Unregister(coll);
        spo.TakeBack(Node);
    }
}
