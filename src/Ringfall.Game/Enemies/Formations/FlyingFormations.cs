/*
 * Describes formations as plans: each method starts a new FormationPlan with its own speed and
 * chains the groups that make it up. Fly, Ribbon and TakeTurns pair a route with a string of
 * symbols, while Picture takes a drawing and no route. EnemyCatalogue lists the methods and calls
 * Build on the plan with its id. Parts that belong together, such as a ring and its hub, need the
 * same x and y.
 */
namespace Ringfall.Game.Enemies.Formations;

/// <summary>Formations whose members fly paths while they drift down.</summary>
internal static class FlyingFormations
{
    /// <summary>
    /// The string has one symbol for each of the ring's 12 points, so the two change together.
    /// </summary>
    public static FormationPlan Carousel() => new FormationPlan(speed: 1.8f)
        .Fly(Route.Ring(radius: 1.5f, points: 12), "*oo*oo$oo*oo")
        .Picture("+");

    /// <summary>
    /// Spacing sets a ribbon's length, not the route's 12 points: 17 symbols make 16 gaps of 0.42,
    /// about 6.7 in all.
    /// </summary>
    public static FormationPlan Serpent() => new FormationPlan(speed: 2f)
        .Ribbon(Route.Swing(width: 3.6f, points: 12), "xoooo$oooo+ooo^^^", spacing: 0.42f);

    /// <summary>
    /// Neighbouring centres, 2.4 across and 1.4 up, are about 2.78 apart, which leaves some 0.78
    /// between two rings of radius 1. Only the middle wheel is mirrored, so it turns against the
    /// others as meshed gears do.
    /// </summary>
    public static FormationPlan Gears() => new FormationPlan(speed: 1.9f)
        .Fly(Route.Ring(radius: 1f, points: 10), "#x#x#x#x#x", x: -1.2f)
        .Picture("$", x: -1.2f)
        .Fly(Route.Ring(radius: 1f, points: 10).Mirrored(), "#x#x#x#x#x", x: 1.2f, y: 1.4f)
        .Picture("+", x: 1.2f, y: 1.4f)
        .Fly(Route.Ring(radius: 1f, points: 10), "#x#x#x#x#x", x: -1.2f, y: 2.8f)
        .Picture("$", x: -1.2f, y: 2.8f);

    public static FormationPlan Infinity() => new FormationPlan(speed: 1.8f)
        .Fly(Route.Eight(width: 4.6f, height: 2.2f, points: 22), "ooooo*ooooo$oooo*ooooo")
        .Picture("$.....+");

    /// <summary>
    /// Each string is two symbols shorter than its route has points: 6 for 8, 8 for 10 and 6 for 8.
    /// </summary>
    public static FormationPlan Jugglers() => new FormationPlan(speed: 2.1f)
        .TakeTurns(Route.Oval(width: 3f, height: 1.6f, points: 8), "******")
        .Picture("$")
        .TakeTurns(Route.Oval(width: 4.4f, height: 1.7f, points: 10).Mirrored(), "oooooooo", y: 2.5f)
        .Picture("+", y: 2.5f)
        .TakeTurns(Route.Oval(width: 3f, height: 1.6f, points: 8), "xxxxxx", y: 5)
        .Picture("$", y: 5);

    public static FormationPlan Helix() => new FormationPlan(speed: 2.2f)
        .Ribbon(Route.Swing(width: 3f, points: 14), "oooo$oooooo+oooooo", spacing: 0.45f)
        .Ribbon(Route.Swing(width: 3f, points: 14).Mirrored(), "^^^^^^^^^$^^^^^^^^", spacing: 0.45f);

    /// <summary>
    /// Ten tips and the ten notches between them make 20 points, so the alternating string gives
    /// tips one symbol and notches the other.
    /// </summary>
    public static FormationPlan Sunflower() => new FormationPlan(speed: 1.9f)
        .Fly(Route.Star(outer: 2f, inner: 1.4f, tips: 10), "^*^*^*^*^*^*^*^*^*^*")
        .Picture("""
            .o.
            o+o
            .o.
            """)
        .Picture("""
            ...#...
            $#.#.#$
            .#####.
            ...#...
            """, y: -3);

    public static FormationPlan Ringworld() => new FormationPlan(speed: 2f)
        .Fly(Route.Ring(radius: 0.85f, points: 12).Mirrored(), "$#####$#####")
        .Picture("+")
        .Fly(Route.Oval(width: 4.8f, height: 2.8f, points: 22).Tilted(degrees: 25), "**********************");

    public static FormationPlan Jaws() => new FormationPlan(speed: 2.2f)
        .Ribbon(Route.Swing(width: 1.6f, points: 8), "x##$###x###+###x", spacing: 0.45f, x: 1.7f)
        .Ribbon(Route.Swing(width: 1.6f, points: 8).Mirrored(), "x######x###$###x", spacing: 0.45f, x: -1.7f);

    /// <summary>
    /// Four spiral arms. Symbols stand five places apart on rings of 20, a quarter turn, and each
    /// wider ring has them one place earlier: 4, 3, 2, 1, 0, then round again to 4 and 3. A ring
    /// with another point count or direction would break the arms.
    /// </summary>
    public static FormationPlan Galaxy() => new FormationPlan(speed: 2.1f)
        .Picture("+")
        .Fly(Route.Ring(radius: 0.55f, points: 20), "....#....#....#....#")
        .Fly(Route.Ring(radius: 0.9f, points: 20), "...o....o....o....o.")
        .Fly(Route.Ring(radius: 1.2f, points: 20), "..o....o....o....o..")
        .Fly(Route.Ring(radius: 1.5f, points: 20), ".$....o....$....o...")
        .Fly(Route.Ring(radius: 1.75f, points: 20), "*....*....*....*....")
        .Fly(Route.Ring(radius: 1.95f, points: 20), "....*....*....*....*")
        .Fly(Route.Ring(radius: 2.1f, points: 20), "...x....x....x....x.");

    /// <summary>
    /// Points grow with the radius, 8 for each 0.7, so pieces sit about 0.55 apart along all three
    /// rings. The middle ring is mirrored and runs against its neighbours.
    /// </summary>
    public static FormationPlan Whirlpool() => new FormationPlan(speed: 2.1f)
        .Fly(Route.Ring(radius: 2.1f, points: 24), "xxxxxx..xxxxxx..xxxxxx..")
        .Fly(Route.Ring(radius: 1.4f, points: 16).Mirrored(), "###$##..###$##..")
        .Fly(Route.Ring(radius: 0.7f, points: 8), "oooooooo")
        .Picture("+");

    /// <summary>
    /// The two small rings mirror each other in place and direction, one on each side of the
    /// middle.
    /// </summary>
    public static FormationPlan Fortress() => new FormationPlan(speed: 2.3f)
        .Picture("""
            x.x.x.x.x
            #########
            .#.....#.
            .#$...$#.
            .#..+..#.
            .###.###.
            """, y: 4.6f)
        .Fly(Route.Eight(width: 4.2f, height: 1.2f, points: 14), "^^^^^^^^^^^^^^", y: 2.2f)
        .Fly(Route.Ring(radius: 0.6f, points: 6), "xxxxxx", x: -1.5f)
        .Fly(Route.Ring(radius: 0.6f, points: 6).Mirrored(), "xxxxxx", x: 1.5f)
        .Picture("$......$");
}
