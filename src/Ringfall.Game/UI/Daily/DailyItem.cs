/*
 * Moves a pooled pickup through its life: Build makes it, Init throws it, and contacts or leaving
 * the field send it back to DailyItemManager. Touching the magnet only sets isPulled, after which
 * OnFrame flies the item to the player. Touching the boundary collects it, which raises the global
 * event that the quest chain counts. Init must follow each placing, because it clears what the
 * last life left in the flag and the body.
 */
namespace Ringfall.Game.UI.Daily;

/// <summary>One of the day's keepsakes: it is thrown out of a destroyed circle and collected like a coin.</summary>
public sealed class DailyItem : Script
{
    /// <summary>The speed toward the ship while pulled. It grows, and is kept from one life to the next.</summary>
    public required float moveSpeed;
    public required float accel;

    /// <summary>The strength of the throw.</summary>
    public required float burstMagnitude;
    public required SoundClip sfx;
    public bool isPulled;
    public required Body myBody;
    public required Picture myRender;

    /// <summary>
    /// Looked up once, on the first frame. While it is null a pulled item is not steered.
    /// </summary>
    private Node? player;

    public static DailyItem Build(Sprite picture)
    {
        var node = new Node("Daily item") { Layer = Layer.PickUp };
        node.Add(new CircleCollider { Radius = 0.26f });
        node.Child("Glitter").Add(new Particles
        {
            Sprite = Assets.Sprite("progress/rewards/twinkle"),
            Color = Theme.Gold,
            Order = DrawOrder.PickUp - 1,
            PlaysWhenShown = true,
            Loop = true,
            Rate = 12,
            Radius = (0.15f, 0.35f),
            Size = (0.12f, 0.26f),
            Growth = 0.3f,
        });
        return node.Add(new DailyItem
        {
            moveSpeed = 6,
            accel = 8,
            burstMagnitude = 70,
            sfx = Assets.Sound("pickups/daily-item"),
            myBody = node.Add(new Body { GravityScale = 0.4f, Drag = 0.8f }),
            myRender = node.Add(new Picture { Sprite = picture, Order = DrawOrder.PickUp }),
        });
    }

    /// <summary>Throws the item out from where it has been placed.</summary>
    public void Init()
    {
        // An item placed outside the view is moved to within it before the throw.
        Node.Position = Camera189.gameView.Clamp(Node.Position);
        isPulled = false;
        myBody.Halt();
        myBody.IsDynamic = true;
        // The sideways part may go either way, but the upward part is never negative, so the item
        // is not thrown down.
        myBody.AddForce(new Vector2(Rng.Real(-burstMagnitude, burstMagnitude), Rng.Real(0, burstMagnitude)));
        myBody.AddTorque(Rng.Between(-5, 4));
    }

    protected override void OnFirstFrame() => player = GameManager.Instance.player1?.Node;

    protected override void OnFrame()
    {
        if (isPulled && player is not null)
        {
            Node.Position = Node.Position.Toward(player.Position, moveSpeed * Clock.Delta);
            // With the built values, half a second of pull takes the speed from 6 to about 10
            // units a second.
            moveSpeed += accel * Clock.Delta;
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Const.TAG_BOUNDARY)
        {
            GlobalEventManager.Instance.OnPlayerGetDailyItem();
            SoundManager.Instance.PlaySfx(sfx);
            DailyItemManager.Instance.PushItem(this);
        }
        else if (other.Tag == Const.TAG_MAGNET)
        {
            isPulled = true;
        }
    }

    /// <summary>
    /// An item lost this way goes back to the pool without raising the event, so it does not count
    /// toward the quest.
    /// </summary>
    protected override void OnLeaveView() => DailyItemManager.Instance.PushItem(this);

    protected override void OnStrayed() => DailyItemManager.Instance.PushItem(this);
}
