namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// The body of a special enemy; the add-ons beside it give it its nature. A life starts with <see cref="Init"/> and
/// then setting <see cref="Id"/>. It scores nothing, and touching it costs the ship all the hit points it has left.
/// </summary>
public sealed partial class SpecialObject : Damageable
{
    /// <summary>The animator's trigger for the object's own motion.</summary>
    public const string RotateTrigger = "isRotate";

    public required HpLabel hpText;
    public required CircleCollider myCollider;
    public required Picture myRender;
    public required Body myBody;

    /// <summary>The animator.</summary>
    public required Animator myAmim;

    public required HitFlash flash;

    /// <summary>Parts made for an object one unit across, which grow with it.</summary>
    public List<Node> sizedParts = [];

    /// <summary>How far its farthest part is from its centre, in diameters.</summary>
    public float reach = 1;

    /// <summary>It is heading right, so only the right wall turns it back.</summary>
    public bool isRight;

    // Add-ons that change these set them again at every life.
    public bool attackable = true;
    public bool autoColor = true;

    public bool autoRotate = true;

    /// <summary>The name of its pool; empty if it has none.</summary>
    public string spo_name = "";

    public float size;
    public bool hasCoin;

    /// <summary>It has been seen; until then it cannot be hurt.</summary>
    public bool wasInScene;

    /// <summary>Where it was made, and where every life leaves it.</summary>
    public Vector2 startPoint;

    public SPOBJ_TYPE type;

    private int id = -1;

    public delegate void SimpleEvent();

    /// <summary>A life begins.</summary>
    public event SimpleEvent? OnChildInit;

    /// <summary>A life has begun, and its hit points and velocity are set.</summary>
    public event SimpleEvent? OnInitPos;

    /// <summary>A life has ended, by death or otherwise.</summary>
    public event SimpleEvent? OnDetachChild;

    /// <summary>A hit counts; the hit points have yet to drop.</summary>
    public event SimpleEvent? OnAttackTrigger;

    public event SimpleEvent? OnDieTrigger;

    public enum SPOBJ_TYPE
    {
        NORMAL,
        SATELLITE,
        WITHDUMMY,
        CANBREAK,

        /// <summary>Bounces off the side walls, and can be healed.</summary>
        VELOCITY,

        DEATHLESS,
    }

    /// <summary>The hit points; setting them keeps colour, number and contact damage in step.</summary>
    public double HP
    {
        get => hp;
        set
        {
            hp = value;
            if (hp > 0)
            {
                myRender.Color = autoColor ? HitPoints.Tint(hp) : myRender.Color;
                damage = (float)Math.Ceiling(hp);
                hpText.Show(hp);
            }
        }
    }

    /// <summary>-1 until it has been started. Setting it is the add-ons' signal to begin.</summary>
    public new int Id
    {
        get => id;
        set
        {
            id = value;
            OnChildInit?.Invoke();
            OnInitPos?.Invoke();
        }
    }

    public void Init(int hp, float size, bool hasCoin)
    {
        Node.Show();
        (isDead, wasInScene) = (false, myRender.IsInView);
        maxHp = HP = hp;
        (this.size, this.hasCoin) = (size, hasCoin);
        Resize(size);
        if (autoRotate)
        {
            myAmim.Trigger(RotateTrigger);
        }
    }

    public void Resize(float diameter)
    {
        myCollider.Radius = diameter / 2;
        hpText.FitInside(diameter);
        DrawAt(diameter);
    }

    /// <summary>Changes only how large it looks.</summary>
    public void DrawAt(float diameter)
    {
        myRender.Size = new Vector2(diameter);
        foreach (var part in sizedParts)
        {
            part.Scale = new Vector2(diameter);
        }
    }

    protected override void OnCreate() => startPoint = Node.LocalPosition;
}
