using System.Runtime.InteropServices;

namespace Ringfall.Engine.Graphics;

/// <summary>
/// Throws out small sprites: a burst when it starts, a stream while it plays, or both. Each keeps the
/// <see cref="Graphic.Color"/> it was born with and fades away. Lengths are in the node's units. Emitters on child
/// nodes play, stop and clear with it, so an effect can have layers.
/// </summary>
public sealed class Particles : MovingGraphic
{
    private readonly List<Particle> particles = [];
    private float age;
    private float owed;

    public Particles() => Additive = true;

    public required Sprite Sprite { get; set; }

    /// <summary>How many are thrown out at the start.</summary>
    public int Burst { get; set; }

    /// <summary>How many a second are thrown out while it plays.</summary>
    public float Rate { get; set; }

    /// <summary>How long it plays, unless it loops.</summary>
    public float Duration { get; set; } = 1;

    public bool Loop { get; set; }

    public bool PlaysWhenShown { get; set; }

    /// <summary>Starts as if it had been playing for a particle's whole life.</summary>
    public bool Prewarm { get; set; }

    public bool InRealTime { get; set; }

    /// <summary>Whether particles move with the node, or are left behind in the world.</summary>
    public bool FollowsNode { get; set; }

    public Spread Lifetime { get; set; } = 0.5f;

    public Spread Speed { get; set; }

    /// <summary>Degrees from the node's right; all round by default.</summary>
    public Spread Direction { get; set; } = (0, 360);

    /// <summary>The width at birth.</summary>
    public Spread Size { get; set; } = 0.2f;

    /// <summary>The size at death, as a multiple of that at birth.</summary>
    public float Growth { get; set; } = 1;

    /// <summary>Degrees a second; one that spins starts at a random angle.</summary>
    public Spread Spin { get; set; }

    /// <summary>Turns the sprite's right toward where the particle is going.</summary>
    public bool FacesMotion { get; set; }

    /// <summary>They are born anywhere in a box of this size around the node...</summary>
    public Vector2 Area { get; set; }

    /// <summary>...and this far along their direction. With a negative speed they gather inward from there.</summary>
    public Spread Radius { get; set; }

    public Vector2 Acceleration { get; set; }

    public float Drag { get; set; }

    /// <summary>The fraction of its life in which a particle fades in.</summary>
    public float FadeIn { get; set; }

    /// <summary>The fraction of its life in which a particle fades out.</summary>
    public float FadeOut { get; set; } = 0.6f;

    public bool IsPlaying { get; private set; }

    public void Play() => WithLayers(static emitter => emitter.Start());

    /// <summary>Throws out no more; those that are out live on.</summary>
    public void Stop() => WithLayers(static emitter => emitter.IsPlaying = false);

    public void Clear() => WithLayers(static emitter => emitter.particles.Clear());

    /// <summary>Sets the colour of this emitter and its layers, each keeping its own alpha.</summary>
    public void Tint(Color color)
    {
        Color = color.WithAlpha(Color.A);
        foreach (var child in Node.ChildList)
        {
            child.Get<Particles>()?.Tint(color);
        }
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        var space = FollowsNode ? placement.Local : placement.View;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            var life = particle.Age / particle.Lifetime;
            var width = particle.Size * float.Lerp(1, Growth, Ease.OutQuad.Apply(life));
            var axis = Geometry.Direction(particle.Angle) * (width / Sprite.Frame.Size.X);
            var pose = new Matrix3x2(axis.X, axis.Y, -axis.Y, axis.X, particle.Position.X, particle.Position.Y);
            var strength = MathF.Min(life < FadeIn ? life / FadeIn : 1, 1 - life < FadeOut ? (1 - life) / FadeOut : 1);
            list.AddSprite(Sprite, pose * space, Pack(particle.Color, placement.Opacity * strength));
        }
    }

    protected override void OnActivated()
    {
        if (PlaysWhenShown)
        {
            Start();
        }
    }

    protected override void OnDeactivated()
    {
        IsPlaying = false;
        particles.Clear();
    }

    private protected override void Advance() => Advance(InRealTime ? Clock.RealDelta : Clock.Delta);

    private void WithLayers(Action<Particles> act)
    {
        act(this);
        foreach (var child in Node.ChildList)
        {
            child.Get<Particles>()?.WithLayers(act);
        }
    }

    /// <summary>
    /// The burst waits for the end of the frame, by when the caller has placed and tinted the emitter.
    /// </summary>
    private void Start() => (IsPlaying, age, owed) = (true, 0, Burst);

    private void Advance(float seconds)
    {
        if (Prewarm && IsPlaying && age == 0)
        {
            const int Steps = 120;
            for (var i = 0; i < Steps; i++)
            {
                Step(Lifetime.To / Steps);
            }
        }

        Step(seconds);
    }

    private void Step(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Acceleration * seconds) / (1 + Drag * seconds);
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        if (IsPlaying)
        {
            for (owed += Rate * seconds; owed >= 1; owed--)
            {
                Emit();
            }

            age += seconds;
            IsPlaying = Loop || age < Duration;
        }
    }

    private void Emit()
    {
        var dice = Rng.Cosmetic;
        var space = FollowsNode ? Matrix3x2.Identity : Node.ToWorld;
        var heading = Geometry.Direction(Direction.Draw());
        var birthplace = Area * new Vector2(dice.Real(-0.5f, 0.5f), dice.Real(-0.5f, 0.5f)) + heading * Radius.Draw();
        var velocity = Vector2.TransformNormal(heading * Speed.Draw(), space);
        var spin = Spin.Draw();
        particles.Add(new Particle
        {
            Position = Vector2.Transform(birthplace, space),
            Velocity = velocity,
            Angle = FacesMotion ? velocity.Angle() : spin == 0 ? 0 : dice.Real(0, 360),
            Spin = spin,
            Size = Size.Draw() * space.X.Length(),
            Lifetime = Lifetime.Draw(),
            Color = Color,
        });
    }

    private record struct Particle(
        Vector2 Position, Vector2 Velocity, float Angle, float Spin, float Size, float Age, float Lifetime,
        Color Color);
}
