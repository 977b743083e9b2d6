/*
 * Builds the falling pick-up and runs it from drop to collection. BonusManager takes one from its
 * pool, sets its type and picture, places its node and calls Init, which starts the fall. Contact
 * with a boundary collider, leaving the view and straying each end in Retire, which hands it back
 * to the pool, but only the contact grants the booster.
 */
namespace Ringfall.Game.PlayerShip.PickUps;

/// <summary>A booster falling down the field, waiting to be flown into.</summary>
public sealed class Bonus : Script
{
    private const float SpeedSpread = 0.5f;
    private const int NameSize = 40;

    public NewBooster myType;
    public required Picture myRender;
    public required Collider myCollider;
    public required Body myBody;
    public required SoundClip sfx;
    public required float speed;

    public static Bonus Build()
    {
        var node = new Node("Pick-up") { Layer = Layer.PickUp };
        // A starting picture only: BonusManager.GetBonus sets the sprite for the booster at hand
        // on each use.
        var icon = node.Add(Picture.Of("boosters/icons/power-up", DrawOrder.PickUp));
        node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/star"),
            Order = DrawOrder.PickUp - 1,
            Color = Color.White.WithAlpha(0.8f),
            Loop = true,
            PlaysWhenShown = true,
            Rate = 12,
            Lifetime = (0.4f, 0.7f),
            Area = new Vector2(0.55f),
            Size = (0.08f, 0.18f),
            Growth = 0.4f,
        });

        var appear = new Clip("appear", seconds: 0.3f).Scale(node, Ease.OutBack, (0, 0.2f), (0.3f, 1));
        // Starts and ends upright at scale 1, the scale at which "appear" stops, so neither the
        // handover nor the loop jumps.
        var sway = new Clip("sway", seconds: 1.4f)
            .Rotate(node, (0, 0), (0.35f, 7), (1.05f, -7), (1.4f, 0))
            .Scale(node, (0, 1), (0.35f, 1.1f), (0.7f, 1), (1.05f, 1.1f), (1.4f, 1));
        node.Add(new Animator().StartWith(appear, then: sway.Name).Add(sway, loop: true));

        return node.Add(new Bonus
        {
            myRender = icon,
            myCollider = node.Add(new CircleCollider { Radius = 0.32f }),
            myBody = node.Add(new Body()),
            sfx = Assets.Sound("pickups/booster"),
            speed = 2,
        });
    }

    /// <summary>Starts the fall, from the nearest point of the field.</summary>
    public void Init()
    {
        // Needs the node to be placed first, as BonusManager.Drop does; a drop point outside the
        // view is pulled to its edge.
        Node.Position = Camera189.gameView.Clamp(Node.Position);
        // With the speed of 2 from Build, the fall runs at 1.5 to 2.5.
        myBody.Velocity = Geometry.Down * (speed + Rng.Real(-SpeedSpread, SpeedSpread));
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag != Const.TAG_BOUNDARY)
        {
            return;
        }

        var name = BonusManager.Instance.GetBoosterName(myType);
        EffectManager.Instance.FloatText(
            Node.Position + Geometry.Up, name, NameSize, Color.White, "move", FontStyle.Bold, hasOutline: true);
        // Returned before the event is raised, so the pool already has it back when listeners run.
        Retire();
        SoundManager.Instance.PlaySfxOverride(sfx);
        GameEventManager.Instance.OnPlayerGetBonus(GameManager.Instance.player1, myType);
    }

    protected override void OnLeaveView() => Retire();

    protected override void OnStrayed() => Retire();

    private void Retire() => BonusManager.Instance.PushBonus(this);
}
