namespace Ringfall.Game.Bosses.Frame;

/// <summary>
/// Lets a boss throw special objects, and takes each back after a set time, whatever has become of it. Its node is
/// their parent, so it must stand still: see <see cref="BossKit.Field"/>.
/// </summary>
public sealed class PatternGunManager : Script
{
    /// <summary>The templates; an object's id is its template's place here.</summary>
    public required Func<SpecialObject>[] patterns;

    private Pool<SpecialObject>[] pool = [];
    private long lastShotFrame = -1;

    /// <summary>Whether it has thrown something in this very frame.</summary>
    public bool HasJustFired => lastShotFrame == Clock.Frame;

    public void Shoot(int id, Vector2 startPoint, int hp, float size, Vector2 velocity, float timeInvisible)
    {
        var spo = Pop(id);
        spo.Node.Get<BasePath>()?.Enabled = false;
        spo.Init(hp, size, hasCoin: false);

        // This also restarts whatever the object carries.
        spo.Id = id;
        spo.Node.Position = startPoint;
        ColliderRef.Instance.Register(spo.myCollider, spo);
        spo.myBody.Velocity = velocity;
        lastShotFrame = Clock.Frame;
        After(timeInvisible, () => Push(spo));
    }

    /// <summary>An idle object, still hidden.</summary>
    public SpecialObject Pop(int id) => pool[id].TakeHidden();

    public void Push(SpecialObject spo) => pool[spo.Id].Return(spo);

    protected override void OnCreate() =>
        pool = [.. patterns.Select(pattern => new Pool<SpecialObject>(Node, pattern))];
}
