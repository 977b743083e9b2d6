namespace Ringfall.Game.Framework.Effects;

/// <summary>A red stripe down the whole field: something is about to come along this lane.</summary>
public sealed class RedAlert : SceneSingleton<RedAlert>
{
    private const float Height = 20;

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
        var closing = new Clip("die", seconds: 0.12f).Fade(stripe, (0, 1), (0.12f, 0));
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
        lane.Size = render.Size = new Vector2(with, Height);
        Node.Show();
        After(time - 0.12f, () => anim.Trigger(AnimConst.die));
        After(time, DisableAlert);
    }

    public void DisableAlert() => pool?.Push(this);
}

/// <summary>A boss's supply of <see cref="RedAlert"/>s. They lie in the scene, so they stay put while the boss moves.</summary>
public sealed class AlertManager : Script
{
    public Func<RedAlert> alertPref = RedAlert.Build;

    private Pool<RedAlert>? pool;

    public RedAlert Pop() => (pool ??= new Pool<RedAlert>(Stage.Scene, alertPref)).TakeHidden();

    public void Push(RedAlert alert) => pool?.Return(alert);

    public void Warn(float x, float width, float seconds) => Pop().Init(x, width, seconds, this);
}
