namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// Puts a special object together: a body, then its motion, its way across the screen and its add-ons. Trims and
/// carried pieces are laid out for an object one unit across. <see cref="Root"/> is the result, hidden and detached.
/// </summary>
public sealed class SpecialTemplate
{
    /// <summary>
    /// The largest that the wave controller makes one; it must start wholly off the screen even then.
    /// </summary>
    private const float LargestSize = 1.6f;

    private readonly Node spring;

    /// <param name="picture">The body's sprite.</param>
    /// <param name="reach">How far its farthest part will be from its centre, in diameters.</param>
    public SpecialTemplate(string picture, float reach = 1)
    {
        Root = new Node(picture) { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy, IsShown = false };
        Root.Add(new DrawGroup { Order = DrawOrder.Enemy });
        Turning = Root.Child("Turning");
        spring = Turning.Child("Spring");
        var look = spring.Child("Body").Add(Picture.Of(picture));
        Body = Root.Add(new SpecialObject
        {
            hpText = HpLabel.AddTo(Root),
            myCollider = Root.Add(new CircleCollider { Radius = 0.5f }),
            myRender = look,
            myBody = Root.Add(new Body()),
            myAmim = Root.Add(new Animator()),
            flash = HitFlash.AddTo(look, spring),
            reach = reach,
        });
        look.Node.Add(new OriginalSprite { spObj = Body });

        // A little white over the tint keeps a pure red or blue body from sinking into the sky.
        var sheen = Sized(spring, "Sheen").Add(Picture.Of(picture));
        (sheen.Color, sheen.Additive, sheen.Size) = (Color.White.WithAlpha(0.22f), true, Vector2.One);
    }

    public Node Root { get; }

    public SpecialObject Body { get; }

    /// <summary>What the object's own motion moves: all but its number.</summary>
    public Node Turning { get; }

    private float Margin => Body.reach * LargestSize;

    public SpecialTemplate With(params Component[] addOns)
    {
        Array.ForEach(addOns, addOn => Root.Add(addOn));
        return this;
    }

    /// <summary>A picture over the body that keeps its own colours.</summary>
    public SpecialTemplate Trim(string picture)
    {
        Sized(spring, "Trim").Add(Picture.Of(picture, order: 1));
        return this;
    }

    /// <summary>A child of <paramref name="parent"/> that grows with the object.</summary>
    public Node Sized(Node parent, string name)
    {
        var part = parent.Child(name);
        Body.sizedParts.Add(part);
        return part;
    }

    public SpecialTemplate Moving(float seconds, Func<Clip, Node, Clip> keys)
    {
        Body.myAmim.Add(keys(new Clip(SpecialObject.RotateTrigger, seconds), Turning), loop: true);
        return this;
    }

    /// <summary>Clockwise.</summary>
    public SpecialTemplate Spinning(float secondsPerTurn) =>
        Moving(secondsPerTurn, (clip, node) => clip.Spin(node, -360));

    public SpecialTemplate Rocking(float degrees, float seconds) =>
        Moving(seconds, (clip, node) => clip.Rotate(node, (0, -degrees), (seconds / 2, degrees), (seconds, -degrees)));

    /// <summary>Grows wider as it grows shorter, and back.</summary>
    public SpecialTemplate Wobbling(float amount, float seconds) => Moving(seconds, (clip, node) => clip.Squash(
        node, (0, 1 - amount, 1 + amount), (seconds / 2, 1 + amount, 1 - amount), (seconds, 1 - amount, 1 + amount)));

    public SpecialTemplate FlyingNoseFirst()
    {
        Turning.Add(new NoseFirst { Body = Body.myBody });
        return this;
    }

    /// <summary>Starts above the screen. Each copy draws its own lane, so that a flock of them is spread out.</summary>
    public SpecialTemplate Entering(float withinX)
    {
        Root.LocalPosition = new Vector2(Rng.Real(-withinX, withinX), Camera189.gameView.Top + Margin);
        return this;
    }

    public SpecialTemplate Bouncing() => Entering(withinX: 2).With(new MoveWithVelocity());

    public SpecialTemplate Swinging(float width) =>
        Entering(withinX: 0).With(new Zigzag { startPoint = Root.LocalPosition, amplitude = width });

    /// <summary>
    /// Crosses the screen in a line; a <paramref name="slant"/> takes it that far toward the other side.
    /// </summary>
    public SpecialTemplate Gliding(float withinX, float slant = 0)
    {
        var start = Entering(withinX).Root.LocalPosition;
        var end = new Vector2(start.X - float.CopySign(slant, start.X), -start.Y - 1);
        return With(new Linear { startPoint = start, endPoint = end });
    }

    public SpecialTemplate Orbited(string picture, int count)
    {
        var moons = Enumerable.Range(0, count).Select(_ => Turning.Adopt(new SpecialTemplate(picture).Body));
        return With(new Satellite { childs = [.. moons] });
    }

    /// <summary>Carries pieces on evenly spread arms, one at each of the <paramref name="distances"/>.</summary>
    public SpecialTemplate Carrying(string picture, float size, int arms, params float[] distances)
    {
        var rack = Sized(Turning, "Pieces");
        var pieces = new List<DummyObject>();
        for (var arm = 0; arm < arms; arm++)
        {
            foreach (var distance in distances)
            {
                pieces.Add(rack.Adopt(PieceTemplate.Build(picture, size)));
                pieces[^1].Node.LocalPosition = Geometry.Up.Turned(360f * arm / arms) * distance;
            }
        }

        return With(new WithDummy { dummies = [.. pieces], isRotate = true });
    }
}
