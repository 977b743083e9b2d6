/*
 * Shows a short burst that puts itself back in its pool. CircleManager takes one and calls Play,
 * which notes the pool and the end time; OnFrame then watches the clock and returns the burst.
 * Build makes the four layers once, and each later Play uses them again.
 */
namespace Ringfall.Game.Enemies.Circles;

/// <summary>
/// The burst of an enemy one unit across: a flash, a ring, shards of its rim and sparks, all in its colour.
/// </summary>
internal sealed class DeathBurst : Script
{
    /// <summary>
    /// Longer than the 0.75 that a shard can live, the most in the four layers, so the burst is not
    /// taken back early.
    /// </summary>
    private const float Seconds = 0.8f;

    private Pool<DeathBurst>? home;
    private double endsAt;

    public required Particles Layers { get; init; }

    public static DeathBurst Build()
    {
        var root = new Node("Burst");
        var shards = root.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/shard"),
            Order = DrawOrder.Burst,
            Burst = 12,
            Radius = 0.4f,
            Speed = (1.5f, 4.5f),
            Drag = 4,
            Size = (0.14f, 0.26f),
            Growth = 0.4f,
            Spin = (-500, 500),
            Lifetime = (0.4f, 0.75f),
        });
        root.Child("Sparks").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Order = DrawOrder.Burst,
            Burst = 9,
            Radius = 0.2f,
            Speed = (4, 8),
            Drag = 6,
            Size = (0.22f, 0.4f),
            Growth = 0.3f,
            FacesMotion = true,
            Lifetime = (0.2f, 0.4f),
        });
        root.Child("Ring").Add(Bloom("ring", size: 1, growth: 2.1f, seconds: 0.35f));
        root.Child("Flash").Add(Bloom("glow", size: 2.2f, growth: 0.6f, seconds: 0.22f));
        return root.Add(new DeathBurst { Layers = shards });
    }

    /// <summary>
    /// Each call sets a new end, so a burst used again gets its full time: played at 10, it goes
    /// back on the first frame from 10.8 on.
    /// </summary>
    public Particles Play(Color color, Pool<DeathBurst> pool)
    {
        (home, endsAt) = (pool, Clock.Now + Seconds);
        Layers.Tint(color);
        Layers.Play();
        return Layers;
    }

    protected override void OnFrame()
    {
        if (Clock.Now >= endsAt)
        {
            // The pool is null until the first Play, so a burst that was only made ready is not
            // returned a second time.
            home?.Return(this);
        }
    }

    private static Particles Bloom(string sprite, float size, float growth, float seconds) => new()
    {
        Sprite = Assets.Sprite("effects/particles/" + sprite),
        Order = DrawOrder.Burst,
        Burst = 1,
        Size = size,
        Growth = growth,
        Lifetime = seconds,
        FadeOut = 1,
    };
}
