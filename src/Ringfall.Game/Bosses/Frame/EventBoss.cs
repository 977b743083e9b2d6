namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// The base of boss scripts: it turns the named events in the skeleton's clips into events of its own.
/// </summary>
public abstract class EventBoss : Script
{
    /// <summary>The names that the clips use. One name may stand in several; an empty one matches nothing.</summary>
    public string EventAttack = "", EventAttack1 = "", EventAttack2 = "", EventAttack3 = "";

    /// <inheritdoc cref="EventAttack"/>
    public string EventIdle = "", EventDie = "", EventWarning = "";

    public delegate void AttackBoss();

    public event AttackBoss? EOnAttack, EOnAttack1, EOnAttack2, EOnAttack3, EOnIdle, EOnDie, EWarning;

    /// <summary>The skeleton that is listened to: the one on or under this node.</summary>
    public Skeleton Skeleton => field ??= Node.Find<Skeleton>()!;

    /// <summary>The script's first frame. An override must call this one.</summary>
    protected virtual void StartUp() => Skeleton.EventRaised += Attack;

    protected sealed override void OnFirstFrame() => StartUp();

    private void Attack(TrackEntry entry, string name)
    {
        Log.Debug(name);
        Raise(EventAttack, EOnAttack, " Anitack0");
        Raise(EventAttack1, EOnAttack1, " Anitack1");
        Raise(EventAttack2, EOnAttack2, " Anitack2");
        Raise(EventAttack3, EOnAttack3, " Anitack3");
        Raise(EventIdle, EOnIdle);
        Raise(EventDie, EOnDie);
        Raise(EventWarning, EWarning);

        void Raise(string wanted, AttackBoss? handlers, string? note = null)
        {
            if (name.Length == 0 || name != wanted)
            {
                return;
            }

            if (note is not null)
            {
                Log.Debug(name + note);
            }

            handlers?.Invoke();
        }
    }
}
