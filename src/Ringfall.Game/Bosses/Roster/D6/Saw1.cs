/*
 * Moves the thrown saw down the field, bouncing it off the side walls until it meets the bottom
 * one. D6Boss builds it once and uses it again for every throw: it places and shows the node,
 * calls Init, and gets the action back at the bottom, upon which it calls FlyBack and hides the
 * node. Shatter cuts this short when the boss dies. The teeth's collider marks the deadly part of
 * the run: Init turns it on and Disarm off.
 */
namespace Ringfall.Game.Bosses.Roster.D6;

/// <summary>Kerf's thrown saw, which zigzags from wall to wall down the field. It cannot be shot.</summary>
public sealed class Saw1 : Script
{
    /// <summary>
    /// Shared by the collider, the ring of swarf and the spot where sparks fly, so these stay in
    /// step.
    /// </summary>
    private const float Radius = 0.52f;
    private const float DegreesPerSecond = 500;

    /// <summary>
    /// Not of length 1: at speed 2 the saw goes 2 units across and 1 down in a second.
    /// </summary>
    private static readonly Vector2 Rightward = new(1, -0.5f);
    private static readonly Vector2 Leftward = new(-1, -0.5f);

    /// <summary>The blade, which turns.</summary>
    public required Node saw1;

    /// <summary>A throw sets out the way that the last one ended.</summary>
    public Vector2 direction = Rightward;

    public float speed = 2;

    /// <summary>Called at the bottom wall.</summary>
    public Action? action;

    private readonly D6Rig rig;
    private readonly Collider teeth;
    private readonly Particles sparks;

    /// <summary>
    /// Private, so that a saw comes from Build with its node, collider and sparks already joined.
    /// </summary>
    private Saw1(D6Rig rig, Collider teeth, Particles sparks) =>
        (this.rig, this.teeth, this.sparks) = (rig, teeth, sparks);

    /// <summary>It is on its way down, and deadly.</summary>
    public bool IsCutting => Node.IsActive && teeth.Enabled;

    public static Saw1 Build(D6Rig rig)
    {
        // Hidden until D6Boss shows it, which also keeps the swarf from playing early.
        var node = new Node("Saw") { IsShown = false };
        var blade = node.Child("Blade");
        blade.Add(new Picture { Sprite = rig.Sprite("saw"), Order = DrawOrder.Enemy });
        node.Child("Swarf").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/spark"),
            Color = rig.Accent,
            Order = DrawOrder.Enemy - 1,
            PlaysWhenShown = true,
            Loop = true,
            Rate = 45,
            Radius = Radius,
            Speed = (0.5f, 1.6f),
            Lifetime = (0.2f, 0.4f),
            Size = (0.15f, 0.3f),
            FacesMotion = true,
        });
        var sparks = Sparks.Spray(node.Child("Sparks"), count: 26, reach: 1.6f, length: 0.35f, rig.Accent);
        return node.Add(new Saw1(rig, Zone.Circle(Radius).AddTo(node, Layer.Hazard), sparks) { saw1 = blade });
    }

    /// <summary>Begins a run.</summary>
    public void Init(Action action)
    {
        // A flight home leaves the saw without teeth, at half opacity and a fifth of its size, so
        // the next line resets all three. The direction is left alone.
        this.action = action;
        (teeth.Enabled, Node.Opacity, Node.Scale) = (true, 1, Vector2.One);
        // Disarm has to stop the loop with the same sound and Id.
        SoundManager.Instance.PlaySfxLoop(rig.Sound("whine"), Id);
    }

    /// <summary>Draws it home, too fast to dodge, so it is faint and harmless on the way.</summary>
    public Tween FlyBack(Node home, float seconds)
    {
        Disarm();
        Node.Opacity = 0.5f;
        SoundManager.Instance.PlaySfx(rig.Sound("reel"));
        var start = Node.Position;
        // The start is fixed, but home is read at every step, so the saw still arrives if the
        // beetle moves. The sixth power holds back the shrinking: half way the scale is still
        // about 0.99, and at the end it is 0.2.
        return Tween.Value(Node, 0, 1, seconds, share =>
        {
            Node.Position = Vector2.Lerp(start, home.Position, share);
            Node.Scale = new Vector2(1 - 0.8f * MathF.Pow(share, 6));
        }).Eased(Ease.InOutSine);
    }

    /// <summary>Ends it for good, wherever it is.</summary>
    public void Shatter()
    {
        // The boss may die between throws, when the saw is hidden and there is nothing to blow up.
        if (Node.IsShown)
        {
            Disarm();
            BaseBoss.Blast(Node.Position, size: 2, rig.Accent);
            // Stops a flight home that is still under way.
            Node.KillTweens();
            Node.Hide();
        }
    }

    protected override void OnFrame()
    {
        // This also runs during the flight home, but the drift does not add up there, because the
        // tween sets the position outright.
        Node.Position += direction * speed * Clock.Delta;
        saw1.LocalRotation += DegreesPerSecond * Clock.Delta;
    }

    protected override void OnContactBegin(Collider other)
    {
        switch (other.Tag)
        {
            // The new direction is set and not flipped, so touching the same wall twice still
            // sends the saw inward.
            case Const.WALL_LEFT: Rebound(Rightward); break;
            case Const.WALL_RIGHT: Rebound(Leftward); break;
            case Const.WALL_BOTTOM: action?.Invoke(); break;
        }
    }

    private void Rebound(Vector2 away)
    {
        direction = away;
        // Puts the sparks on the side of the wall: off the left wall away.X is 1, which gives
        // -0.52, the left rim.
        sparks.Node.LocalPosition = new Vector2(-away.X * Radius, 0);
        sparks.Play();
        SoundManager.Instance.PlaySfx(rig.Sound("rebound"));
    }

    private void Disarm()
    {
        teeth.Enabled = false;
        SoundManager.Instance.StopLoopSound(rig.Sound("whine"), Id);
    }
}
