/*
 * Builds and times a warning stripe that AlertManager lends out. Init places and sizes it, shows
 * it and books two calls: one starts the closing fade, the other returns it to the manager. The
 * animator plays the opening, then loops the pulse until that fade is triggered.
 */
namespace Ringfall.Game.Framework.Effects;

/// <summary>A red stripe down the whole field: something is about to come along this lane.</summary>
public sealed class RedAlert : SceneSingleton<RedAlert>
{
    private const float Height = 20;
    /// <summary>
    /// Used for both the fade's length and its head start, so the two always end together.
    /// </summary>
    private const float ClosingSeconds = 0.12f;

    public required Animator anim;
    public required Picture render;
    public required BoxCollider lane;

    private AlertManager? pool;

    public static RedAlert Build()
    {
        var node = new Node("Alert") { Layer = Layer.Warning };
        var stripe = node.Child("Stripe");
        var opening = new Clip("appear", seconds: 0.12f).Squash(stripe, (0, 0.1f, 1), (0.12f, 1, 1));
        var pulse = new Clip("idle", seconds: 0.3f).Fade(stripe, (0, 1), (0.15f, 0.55f), (0.3f, 1));
        var closing = new Clip("die", ClosingSeconds).Fade(stripe, (0, 1), (ClosingSeconds, 0));
        return node.Add(new RedAlert
        {
            render = stripe.Add(Picture.Of("effects/alert/stripe", DrawOrder.Alert)),
            lane = node.Add(new BoxCollider { Size = Vector2.One }),
            anim = node.Add(new Animator()).StartWith(opening, then: pulse.Name).Add(pulse, loop: true).Add(closing),
        });
    }

    /// <summary>Shows the stripe, <paramref name="with"/> wide, for some seconds, and then hands it back.</summary>
    public void Init(float x_axis, float with, float time, AlertManager pool)
    {
        this.pool = pool;
        Node.Position = new Vector2(x_axis, 0);
        // One size serves both collider and picture, so the lane covers what is drawn.
        lane.Size = render.Size = new Vector2(with, Height);
        Node.Show();
        // With a time of 1, the fade starts at 0.88 seconds and the stripe is returned at 1. A
        // time below 0.12 would make this delay negative.
        After(time - ClosingSeconds, () => anim.Trigger(AnimConst.die));
        After(time, DisableAlert);
    }

    public void DisableAlert() => pool?.Push(this);
}
