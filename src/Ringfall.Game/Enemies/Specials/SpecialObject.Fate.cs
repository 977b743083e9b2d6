namespace Ringfall.Game.Enemies.Specials;

// Hits, contacts, and the end of a life.
public sealed partial class SpecialObject
{
    private readonly Dictionary<Node, (Node Parent, Vector2 Place, Vector2 Scale)> partsOut = [];

    public override bool CanBeHurt => attackable && wasInScene && !isDead;

    /// <summary>
    /// Some part of it still lives on its own. It stays out of its pool until then, so lives never overlap.
    /// </summary>
    public bool HasPartsOut => partsOut.Count > 0;

    public override void TakeDamage(float damage)
    {
        if (!CanBeHurt)
        {
            return;
        }

        OnAttackTrigger?.Invoke();
        HP = hp - damage;
        flash.Play();
        if (hp <= 0)
        {
            OnDieTrigger?.Invoke();
            Die();
        }
    }

    public override void Die()
    {
        isDead = true;
        SoundManager.Instance.PlaySfx(Assets.Sound("enemies/pop"), SFX_PLAY_STYLE.DONT_REWIND);
        Remains.Burst(Node.Position, myRender.Color, myRender.Size.X);
        if (hasCoin)
        {
            Remains.DropCoins(Node.Position, CircleSpawner.GetNumberOfCoinBySize(size));
        }

        DummyObjInvisible();
    }

    /// <summary>Ends its life with no death effects, and puts it away.</summary>
    public void DummyObjInvisible()
    {
        wasInScene = false;
        myBody.Halt();
        Node.LocalPosition = startPoint;
        OnDetachChild?.Invoke();
        CircleManager.Instance.PushSPObj(this);
    }

    /// <summary>Leaves a part where it is, to live on its own until <see cref="TakeBack"/>.</summary>
    public void LetGo(Node part)
    {
        if (partsOut.TryAdd(part, (part.Parent!, part.LocalPosition, part.Scale)))
        {
            part.Reparent(null);
        }
    }

    public void TakeBack(Node part)
    {
        if (partsOut.Remove(part, out var home))
        {
            home.Parent.Adopt(part);
            (part.LocalPosition, part.LocalRotation, part.Scale) = (home.Place, 0, home.Scale);
            if (!Node.IsShown)
            {
                CircleManager.Instance.PushSPObj(this);
            }
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        if (type != SPOBJ_TYPE.VELOCITY || isDead)
        {
            return;
        }

        if (other.Tag == (isRight ? Const.WALL_RIGHT : Const.WALL_LEFT))
        {
            myBody.Velocity *= new Vector2(-1, 1);
            isRight = !isRight;
        }
        else if (other.Tag == Const.HEALING_AREA && attackable)
        {
            // Healing does not add to the contact damage.
            hp += HitPoints.HealingFor(maxHp);
            myRender.Color = HitPoints.Tint(hp);
            hpText.Show(hp);
        }
    }
}
