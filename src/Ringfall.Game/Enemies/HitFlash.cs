namespace Ringfall.Game.Enemies;

/// <summary>
/// Answers a hit with a flash and a spring. Under steady fire each plays to its end, so the enemy throbs rather than
/// stays lit. It runs only while it plays.
/// </summary>
public sealed class HitFlash : Script
{
    private const float Seconds = 0.14f;
    private const float Brightness = 0.8f;
    private const float Swell = 0.1f;

    private float age;

    private HitFlash(Picture target, Picture light, Node spring) => (Target, Light, Spring) = (target, light, spring);

    private Picture Target { get; }

    private Picture Light { get; }

    private Node Spring { get; }

    /// <summary>
    /// <paramref name="spring"/> holds what swells, but no collider; without one only the light does.
    /// </summary>
    public static HitFlash AddTo(Picture target, Node? spring = null)
    {
        var node = target.Node.Child("Flash");
        var light = node.Add(new Picture { Sprite = target.Sprite, Order = target.Order, Additive = true });
        light.Enabled = false;
        return node.Add(new HitFlash(target, light, spring ?? node) { Enabled = false });
    }

    public void Play() => Enabled = Node.IsActive;

    protected override void OnFrame()
    {
        var left = 1 - age / Seconds;
        age += Clock.Delta;
        (Light.Sprite, Light.Size) = (Target.Sprite, Target.Size);
        Light.Color = Color.White.WithAlpha(Brightness * left * left);
        Light.Enabled = true;

        // Never below its own size: an enemy that shrank at the edge of the screen would count as having left.
        Spring.Scale = new Vector2(1 + Swell * float.SinPi(left * left));
        Enabled = left > 0;
    }

    protected override void OnDeactivated()
    {
        (age, Spring.Scale) = (0, Vector2.One);
        Light.Enabled = Enabled = false;
    }
}
