using Ringfall.Game.Enemies.Hazards;

namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>One of the queen's guard, from its egg to its death. Between lives it counts as dead.</summary>
public sealed partial class BeeMinion : BaseMinion
{
    private const float ContactDamage = 5;
    private const float LayingSeconds = 0.5f;
    private const int FlyingOrder = DrawOrder.Boss + 4;
    private const int FallingOrder = DrawOrder.Boss + 2;

    public required MinionBar healthBar;
    public required HitFlash flash;
    public required DrawGroup mySortGroup;
    public required SoundSource wingSfx;
    public AI_STATE state, prevState;

    public enum AI_STATE
    {
        EGG,
        IDLE,
        MOVE,
        ATTACK,
        DIE,
    }

    public override bool CanBeHurt => !isDead && state != AI_STATE.EGG;

    /// <summary>Begins a life as an egg, which flies to a spot and hatches there.</summary>
    public void Init(Vector2 destination)
    {
        (isInFormation, isDead, hp) = (false, false, maxHp);
        (this.destination, state) = (destination, AI_STATE.EGG);
        healthBar.Hide();
        myAnim.Play("egg");
        OnStateChanged();
    }

    /// <summary>Acts on <see cref="state"/>. The dead do nothing, whoever has set their state.</summary>
    public void OnStateChanged()
    {
        decision?.Stop();
        if (isDead)
        {
            return;
        }

        switch (state)
        {
            case AI_STATE.EGG:
                Node.MoveTo(destination, LayingSeconds).Then(() => myAnim.Trigger(AnimConst.start));
                break;
            case AI_STATE.IDLE:
                decision = Run(MakeDecision());
                break;
            case AI_STATE.MOVE:
                Wander();
                break;
            case AI_STATE.ATTACK:
                Attack();
                break;
        }
    }

    /// <summary>For the hatching clip to call. An egg is harmless: nothing announces where it will land.</summary>
    public void AfterHatch()
    {
        state = AI_STATE.IDLE;
        OnStateChanged();
        (mySortGroup.Order, myCollider.Enabled) = (FlyingOrder, true);
        wingSfx.Play();
    }

    public override void TakeDamage(float damage)
    {
        if (!CanBeHurt)
        {
            return;
        }

        hp = Math.Clamp(hp - damage, 0, maxHp);
        if (hp > 0)
        {
            healthBar.Show((float)(hp / maxHp));
            flash.Play();
        }
        else
        {
            PrepareDie();
        }
    }

    /// <summary>Stops whatever it was doing and begins the death clip, which ends in <see cref="Die"/>.</summary>
    public void PrepareDie()
    {
        (state, isDead) = (AI_STATE.DIE, true);
        (mySortGroup.Order, myCollider.Enabled) = (FallingOrder, false);
        decision?.Stop();
        Node.KillTweens();
        healthBar.Hide();
        myAnim.Trigger(AnimConst.die);
        wingSfx.Stop();
        Remains.DropRandomBooster(Node.Position);
    }

    public override void Die()
    {
        base.Die();
        OnMinionDie();
    }

    protected override void OnFirstFrame()
    {
        var view = Camera189.gameView;
        movingArea = new Rect(view.Min + new Vector2(0.4f, 2.5f), view.Max - new Vector2(0.4f, 1.84f));
        damage = ContactDamage;
        ColliderRef.Instance.Register(myCollider, this);
    }
}
