namespace Ringfall.Game.Framework.Effects;

/// <summary>The layers that blasts are made of. Each puts one emitter on a node.</summary>
public static class Sparks
{
    /// <summary>A ball of light that swells to <paramref name="width"/> as it fades.</summary>
    public static Particles Flash(Node node, float width, float seconds, Color color) =>
        Swell(node, "effects/particles/glow", width, growth: 2, seconds, color);

    /// <summary>A shock front that runs out to <paramref name="width"/>.</summary>
    public static Particles Ring(Node node, float width, float seconds, Color color) =>
        Swell(node, "effects/particles/ring", width, growth: 6, seconds, color);

    /// <summary>Streaks that fly out all round, the fastest about as far as <paramref name="reach"/>.</summary>
    public static Particles Spray(Node node, int count, float reach, float length, Color color) =>
        node.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Color = color,
            Order = DrawOrder.Explosion,
            Burst = count,
            Lifetime = (0.35f, 0.8f),
            Speed = (1.5f * reach, 5 * reach),
            Drag = 4.5f,
            Size = (0.6f * length, 1.4f * length),
            Growth = 0.4f,
            FacesMotion = true,
        });

    private static Particles Swell(Node node, string sprite, float width, float growth, float seconds, Color color) =>
        node.Add(new Particles
        {
            Sprite = Assets.Sprite(sprite),
            Color = color,
            Order = DrawOrder.Explosion,
            Burst = 1,
            Lifetime = seconds,
            Size = width / growth,
            Growth = growth,
            FadeOut = 0.8f,
        });
}
