namespace Ringfall.Game.Enemies.Formations;

/// <summary>
/// A group of pieces that fills the interlude between two waves, and ends it when the last one is gone.
/// </summary>
public class BaseFormation : Script
{
    public int id;
    public List<DummyObject> members = [];

    /// <summary>How many members are gone.</summary>
    public int inactiveCount;

    public virtual void Init()
    {
        inactiveCount = 0;
        foreach (var member in members)
        {
            member.ObjectInactive += OnObjectInactive;
        }
    }

    public virtual void OnObjectInactive(DummyObject d)
    {
        d.ObjectInactive -= OnObjectInactive;
        members.Remove(d);
        inactiveCount++;
        ColliderRef.Instance.Unregister(d.myCollider);
        d.Node.Destroy();
        if (members.Count > 0)
        {
            return;
        }

        // The game may have ended while the formation was still passing.
        if (GameManager.Instance.phase is GAME_PHASE.FORM1 or GAME_PHASE.FORM2)
        {
            GameManager.Instance.NextPhase();
        }

        Node.Destroy();
    }
}
