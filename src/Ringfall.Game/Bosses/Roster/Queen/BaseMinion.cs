namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>A creature that a boss breeds, and takes back when it has died.</summary>
public abstract class BaseMinion : Damageable
{
    /// <summary>Its place among its mistress's minions.</summary>
    public int id;

    public required Animator myAnim;
    public required Collider myCollider;

    public delegate void MinionEvent(BaseMinion minion);

    /// <summary>Its death has played out.</summary>
    public event MinionEvent? MinionDie;

    public void OnMinionDie() => MinionDie?.Invoke(this);

    public void PlaySfx(SoundClip sfx) => SoundManager.Instance.PlaySfx(sfx);

    public override void Die() => isDead = true;
}
