namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>A round warning, for a blast or a landing. It hurts nothing itself.</summary>
public sealed class DangerDisc : Component
{
    private const float FadeSeconds = 0.12f;

    private readonly Picture approach;
    private readonly BoxCollider lane;

    private DangerDisc(Node way)
    {
        approach = way.Add(Picture.Of("effects/danger/approach", DrawOrder.Alert));
        lane = way.Add(new BoxCollider { Size = Vector2.One });
    }

    public required float Radius { get; init; }

    /// <summary>Adds a hidden disc to something that stands still, such as <see cref="BossKit.Field"/>.</summary>
    public static DangerDisc AddTo(Node field, float radius)
    {
        var node = field.Adopt(new Node("Danger") { Layer = Layer.Warning, IsShown = false });
        node.Add(new CircleCollider { Radius = radius });

        var face = node.Child("Face");
        face.Add(Picture.Of("effects/danger/disc", DrawOrder.Alert)).Size = new Vector2(2 * radius);
        var pulse = new Clip("pulse", seconds: 0.3f).Fade(face, (0, 1), (0.15f, 0.6f), (0.3f, 1));
        face.Add(new Animator()).StartWith(pulse, loop: true);

        var way = node.Adopt(new Node("Approach") { Layer = Layer.Warning });
        return node.Add(new DangerDisc(way) { Radius = radius });
    }

    /// <summary>Marks a place for a while, and with <paramref name="from"/> all the way there.</summary>
    public void Warn(Vector2 at, float seconds, Vector2? from = null)
    {
        var way = at - (from ?? at);
        approach.Node.IsShown = way != Vector2.Zero;
        (approach.Node.LocalPosition, approach.Node.LocalRotation) = (-way / 2, way.Angle());
        lane.Size = approach.Size = new Vector2(way.Length(), 2 * Radius);

        Node.KillTweens();
        (Node.Position, Node.Opacity) = (at, 0);
        Node.Show();
        Node.FadeTo(1, FadeSeconds);
        Node.FadeTo(0, FadeSeconds).Delayed(seconds - FadeSeconds).Then(Node.Hide);
    }

    /// <summary>Takes the warning back.</summary>
    public void Dismiss()
    {
        Node.KillTweens();
        Node.FadeTo(0, FadeSeconds).Then(Node.Hide);
    }
}
