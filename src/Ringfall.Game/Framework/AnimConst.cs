/*
 * Works out shared animator ids once, when the class is initialised, so that callers pass a ready
 * int rather than a name.
 */
namespace Ringfall.Game.Framework;

/// <summary>The triggers and parameters that many animators share.</summary>
public static class AnimConst
{
    /// <summary>
    /// Here and below, nameof makes the field's own name the one looked up, so renaming a field
    /// also changes which animator name it stands for.
    /// </summary>
    public static readonly int start = Animator.IdOf(nameof(start));
    public static readonly int idle = Animator.IdOf(nameof(idle));
    public static readonly int move = Animator.IdOf(nameof(move));
    public static readonly int appear = Animator.IdOf(nameof(appear));
    public static readonly int attack = Animator.IdOf(nameof(attack));
    public static readonly int attack1 = Animator.IdOf(nameof(attack1));
    public static readonly int attack2 = Animator.IdOf(nameof(attack2));
    public static readonly int die = Animator.IdOf(nameof(die));
    public static readonly int isDead = Animator.IdOf(nameof(isDead));
    public static readonly int isStun = Animator.IdOf(nameof(isStun));
    public static readonly int delay = Animator.IdOf(nameof(delay));
    public static readonly int speed = Animator.IdOf(nameof(speed));
}
