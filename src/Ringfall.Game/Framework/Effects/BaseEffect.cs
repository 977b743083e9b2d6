/*
 * Runs a pooled effect: Init books the expiry and starts the optional animation and particles, and
 * Expire later hands the object to EffectManager.
 */
namespace Ringfall.Game.Framework.Effects;

public enum EFFECT_TYPE
{
    FLOAT_TEXT,
    EXPLODE,
    PLAYER_DEATH,
    NONE,
}

/// <summary>A short show that goes back to its pool by itself.</summary>
public class BaseEffect : Script
{
    public required EFFECT_TYPE type;
    public required float duration;
    public Animator? myAnim;
    public Particles? myParticle;

    /// <summary>
    /// Made once and reused by every Init; it still reaches a subclass's override of Expire.
    /// </summary>
    private readonly Action expire;

    public BaseEffect() => expire = Expire;

    public virtual void Init()
    {
        After(duration, expire);
        myAnim?.Trigger(AnimConst.start);
        myParticle?.Clear();
        myParticle?.Play();
    }

    public virtual void Expire() => EffectManager.Instance.PushEffect(this);
}
