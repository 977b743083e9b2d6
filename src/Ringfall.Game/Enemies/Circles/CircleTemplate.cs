/*
 * Makes circles and the pictures they wear. CircleManager runs Build for each new circle of its
 * pool and indexes Looks by CircleType, so the ids must keep the enum's order: HARDEN is 2 and
 * finds "harden", and NonScoringLook, 4, finds "shot". Type, size and hit points come later, from
 * PopCircle and Init.
 */
namespace Ringfall.Game.Enemies.Circles;

internal static class CircleTemplate
{
    /// <summary>By <see cref="CircleType"/>, and then the look of a circle that scores nothing.</summary>
    public static Sprite[] Looks() =>
        Array.ConvertAll(["glow", "bomb", "harden", "normal", "shot"], id => Assets.Sprite("enemies/circles/" + id));

    public static Circle Build()
    {
        var root = new Node("Circle") { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy };
        var spring = root.Child("Spring");
        // Picture and shell turn with the wheel; the label and its glass are added outside it, so
        // the number stays upright.
        var wheel = spring.Child("Wheel");
        var picture = wheel.Add(Picture.Of("enemies/circles/normal"));
        var label = HpLabel.AddTo(spring);
        var circle = root.Add(new Circle
        {
            hpText = label,
            myCollider = root.Add(new CircleCollider { Radius = 0.5f }),
            myRender = picture,
            myRender2 = wheel.Child("Shell").Add(Picture.Of("enemies/circles/shell")),
            glass = label.Node.Child("Glass").Add(Picture.Of("enemies/circles/glass")),
            myBody = root.Add(new Body()),
            explodeSfx = Assets.Sound("enemies/pop"),
            flash = HitFlash.AddTo(picture, spring),
            drawGroup = root.Add(new DrawGroup { Order = DrawOrder.Enemy }),
        });
        // A full turn in 6 seconds is 60 degrees a second. It waits until CircleSprite enables the
        // animator.
        var turn = new Clip("turn", seconds: 6).Spin(wheel, degrees: -360);
        var animator = wheel.Add(new Animator { Enabled = false }.StartWith(turn, loop: true));
        wheel.Add(new CircleSprite { myCircle = circle, myAnim = animator });
        return circle;
    }
}
