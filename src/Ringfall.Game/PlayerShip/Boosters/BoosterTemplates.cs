/*
 * Builds the node tree of each booster weapon and hands them back together from BuildAll. The
 * boosters that run for a time go through Timed, which makes an outer node for the weapon script
 * and a look beneath it, lets a builder fill that look, then adds the appearing and ending
 * animations and the start sound. The one-shots and the laser build their own nodes without those
 * animations. Many parts are left unplaced, uncoloured or without emblems here, because the weapon
 * scripts set them when they run.
 */
using static Ringfall.Game.PlayerShip.Boosters.BoosterLooks;

namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>
/// The booster weapons with their looks and sounds. Each is hidden, and will sit at the ship's centre.
/// </summary>
internal static class BoosterTemplates
{
    public static Weapon[] BuildAll() =>
    [
        BuildOneShot(),
        BuildLaser(),
        Timed("boosters/spray-on", BuildSpray),
        Timed("boosters/rotor", look => new Rotate { vanes = Ring(look, "vane", spin: 0, scale: 1.15f) }),
        Timed("boosters/icy", BuildIcy),
        Timed("boosters/damage", look => new XDamage { barbs = Ring(look, "barb", spin: -70, scale: 1) }),
        Timed("boosters/points", look => new XPoint { stars = Ring(look, "star", spin: 150, scale: 1.25f) }),
        Timed("boosters/max-weapon", BuildMaxWeapon),
        Timed("boosters/magnet", BuildMagnet),
        Timed("boosters/saw-on", BuildSaw),
        Timed("boosters/shield", BuildShield),
    ];

    /// <summary>
    /// A weapon whose look, which <paramref name="build"/> puts under the node it is given, shows its time.
    /// </summary>
    private static Weapon Timed(string startSound, Func<Node, Weapon> build)
    {
        var node = new Node("Booster") { IsShown = false };
        var look = node.Child("Look");
        // The look must already hang under the node when the builder runs, because BuildSaw
        // reaches the outer node through the look's parent.
        var weapon = node.Add(build(look));
        // The type is known only once the builder has returned the weapon, so the node gets its
        // final name here.
        node.Name = weapon.weaponType.ToString();
        SpringOutWhenShown(node);
        // This scales the look while the spring above scales the outer node, so the two animations
        // don't overwrite each other's scale.
        weapon.myAnim = Lifetime(look, weapon.weaponType);
        weapon.startSfx = Assets.Sound(startSound);
        return weapon;
    }

    /// <summary>
    /// The ring stays empty until Arrange is called on it. The scale sits on the ring's own node,
    /// so it widens the circle as well as enlarging the emblems.
    /// </summary>
    private static Orbit Ring(Node look, string emblem, float spin, float scale) => look
        .Adopt(new Node("Ring") { Scale = new Vector2(scale) })
        .Add(new Orbit("boosters/gear/" + emblem) { Spin = spin });

    private static OneShot BuildOneShot()
    {
        var node = new Node("One-shots") { IsShown = false };
        var crackle = node.Adopt(new Node("Crackle") { IsShown = false });
        // OneShot picks at most three targets and pairs them with these chains in order, so with
        // fewer tethers some chosen circles would go without one.
        return node.Add(new OneShot
        {
            myParticle = Crackle(crackle, size: 0.8f, sparkDirection: (0, 360)),
            chains = [Tether(), Tether(), Tether()],
            chainSfx = Assets.Sound("boosters/chain"),
        });

        ChainEffect Tether()
        {
            // Each tether needs a hidden node of its own: ChainEffect shows it on catching a
            // circle, and hiding it again is what lets that circle go.
            var tether = node.Adopt(new Node("Tether") { IsShown = false });
            return tether.Add(new ChainEffect
            {
                myGlow = Beam(tether, width: 0.6f, DrawOrder.PlayerShot - 2),
                myLine = Beam(tether, width: 0.16f, DrawOrder.PlayerShot - 1),
                myRender = tether.Child("Shackle").Add(Picture.Of("boosters/gear/shackle", DrawOrder.Explosion)),
            });
        }
    }

    private static Laser BuildLaser()
    {
        var node = new Node("Laser") { IsShown = false };
        WeaponSound.Hum(node, "boosters/laser");
        // Both beams start with no width, and Laser widens them in its first late frame in which
        // time passes. It also moves the two crackles to the beam's ends.
        return node.Add(new Laser
        {
            laser = Beam(node, width: 0, DrawOrder.PlayerShot + 5),
            core = Beam(node, width: 0, DrawOrder.PlayerShot + 6),
            begin = Crackle(node.Child("Begin"), size: 0.7f, sparkDirection: (20, 160)),
            end = Crackle(node.Child("End"), size: 1.1f, sparkDirection: (180, 360)),
            startSfx = Assets.Sound("boosters/laser-on"),
        });
    }

    private static DivideWeapon BuildSpray(Node look)
    {
        Crackle(look.Child("Muzzle", x: 0, y: 0.55f), size: 0.55f, sparkDirection: (0, 180)).Tint(Color.Hex(0xc48bff));
        return new DivideWeapon { soundSource = [WeaponSound.Shot(look, "boosters/spray")] };
    }

    private static SlowWeapon BuildIcy(Node look)
    {
        // Stream makes particles that follow their node; the next line turns that off, so the
        // flakes stay behind when the ship moves.
        var snow = Stream(look, "effects/particles/star", rate: 26, size: (0.12f, 0.28f), lifetime: (0.6f, 1));
        (snow.Color, snow.FollowsNode) = (BulletTemplates.Ice, false);
        (snow.Radius, snow.Spin) = ((0.45f, 0.85f), (-90, 90));
        (snow.Acceleration, snow.FadeIn) = (new Vector2(0, -2), 0.2f);
        var chill = Stream(look.Child("Chill"), "effects/particles/glow", rate: 4, size: 2.4f, lifetime: 0.8f);
        (chill.Color, chill.Order, chill.FadeIn) = (BulletTemplates.Ice.WithAlpha(0.25f), UnderShip, 0.4f);
        return new SlowWeapon();
    }

    private static MaxWeapon BuildMaxWeapon(Node look)
    {
        var surge = Stream(look, "effects/particles/spark", rate: 50, size: (0.25f, 0.55f), lifetime: (0.2f, 0.35f));
        (surge.Color, surge.Order, surge.Area) = (Gold, UnderShip, new Vector2(1.3f, 0.9f));
        (surge.Direction, surge.Speed, surge.FacesMotion) = (90, (2, 4), true);
        var blaze = Stream(look.Child("Blaze"), "effects/particles/glow", rate: 10, size: (1.8f, 2.6f), lifetime: 0.3f);
        (blaze.Color, blaze.Order, blaze.FadeIn) = (Gold.WithAlpha(0.6f), UnderShip, 0.4f);
        // MaxWeapon never arranges its ring itself, so the three bolts are set out here once and
        // for all.
        Ring(look, "bolt", spin: 260, scale: 0.95f).Arrange(count: 3, Color.Hex(0xfff3b0));
        return new MaxWeapon();
    }

    private static Magnet BuildMagnet(Node look)
    {
        // The size is a diameter, 2 * 4 = 8, taken from the same constant that Magnet gives the
        // ship's magnet field, so the rings keep matching the real pull.
        var pull = Stream(look, "boosters/gear/field", rate: 1.8f, size: 2 * Magnet.Radius, lifetime: 1.5f);
        (pull.Color, pull.Order, pull.Burst) = (Gold.WithAlpha(0.55f), DrawOrder.PlayerShot - 10, 1);
        (pull.Growth, pull.Spin, pull.FadeIn) = (0.14f, 25, 0.25f);
        return new Magnet { myPar = pull };
    }

    private static Saw BuildSaw(Node look)
    {
        // The Saw script is added to this outer node, so the layer, the hum and the collider go
        // here too and not on the look.
        var weapon = look.Parent!;
        weapon.Layer = Layer.PlayerShot;
        WeaponSound.Hum(weapon, "boosters/saw");
        var blade = Spinning(look, "saw", seconds: 0.7f);
        // The glint shares the blade's node and so turns with it, but it is left out of mySpr and
        // keeps its own colour when the blade is recoloured.
        blade.Node.Add(Picture.Of("boosters/gear/saw-glint", OverShip));
        return new Saw { mySpr = [blade], edge = weapon.Add(new CircleCollider { Radius = 1 }) };
    }

    private static Shield BuildShield(Node look)
    {
        var bubble = look.Add(Picture.Of("boosters/gear/shield", OverShip));
        // The negative time turns the cells clockwise, once in nine seconds, while the bubble sits
        // on the look itself and doesn't spin.
        var cells = Spinning(look, "cells", seconds: -9);
        bubble.Additive = cells.Additive = true;
        Spinning(look, "shield-glint", seconds: 1.6f);
        return new Shield { mySpr = [bubble, cells] };
    }
}
