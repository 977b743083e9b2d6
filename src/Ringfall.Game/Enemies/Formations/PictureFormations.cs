/*
 * Draws formations as rows of letters, which Picture turns into members 0.43 apart and centres on
 * x and y. It takes the middle from the length of the first row, so rows of one picture must be
 * equally long, padded with dots, or it hangs off centre. Rows are split at '\n' alone and an
 * unknown letter throws, so a '\r' from other line endings would throw too. The bottom row enters
 * the screen first, and speed is in units a second. A call makes a fresh plan, which stays hidden
 * until it is built and shown.
 */
namespace Ringfall.Game.Enemies.Formations;

/// <summary>Formations that drift down as a picture. <see cref="FormationPlan"/> explains the letters.</summary>
internal static class PictureFormations
{
    public static FormationPlan Chevrons() => new FormationPlan(speed: 2f).Picture("""
        ^.....^
        .^...^.
        ..^.^..
        ...+...
        .......
        o.....o
        .o...o.
        ..o.o..
        ...$...
        """);

    public static FormationPlan Heart() => new FormationPlan(speed: 1.9f).Picture("""
        ..oo...oo..
        .o..o.o..o.
        o....o....o
        o..$...$..o
        o.........o
        .o...+...o.
        ..o.....o..
        ...o...o...
        ....o.o....
        .....^.....
        """);

    public static FormationPlan Smile() => new FormationPlan(speed: 1.9f).Picture("""
        ..#####..
        .#.....#.
        #..$.$..#
        #.......#
        #.^...^.#
        #..^^^..#
        .#.....#.
        ..#####..
        """);

    /// <summary>
    /// The booster stands alone in the top row, seven rows or 3.01 units above the lowest arrow, so
    /// at speed 2 it arrives about 1.5 seconds after it.
    /// </summary>
    public static FormationPlan Fish() => new FormationPlan(speed: 2f).Picture("""
        +..........
        ....^^.....
        o..####...^
        ..#....#.^^
        .#.$....#^.
        ..#....#.^^
        ...####...^
        ....^......
        """);

    public static FormationPlan Key() => new FormationPlan(speed: 2.2f).Picture("""
        ..###..
        .#...#.
        #..+..#
        #.....#
        .#...#.
        ..###..
        ...#...
        ...#...
        ...#...
        ...##$.
        ...#...
        ...###$
        """);

    public static FormationPlan Crown() => new FormationPlan(speed: 2f).Picture("""
        $....+....$
        #....#....#
        ##..#.#..##
        #.##...##.#
        #.........#
        .#.^.$.^.#.
        .#########.
        """);

    /// <summary>
    /// Three one-row pictures share one plan, 3.5 units or about 1.6 seconds apart. Build lifts the
    /// whole plan, so just the differences in y count. The gate without a y comes first with its
    /// gap in the middle, then the one at 3.5 with its gap on the left, and last the one at 7 with
    /// its gap on the right.
    /// </summary>
    public static FormationPlan Gates() => new FormationPlan(speed: 2.2f).Picture("""
        x#####x.....x#x
        """, y: 7).Picture("""
        x#x.....x##$##x
        """, y: 3.5f).Picture("""
        x#$#x.....x#+#x
        """);

    public static FormationPlan Anchor() => new FormationPlan(speed: 2.1f).Picture("""
        .....o.....
        ....o+o....
        .....o.....
        ..$#####$..
        .....#.....
        .....#.....
        ^....#....^
        ##...#...##
        .#...#...#.
        ..##.#.##..
        ....###....
        .....^.....
        """);

    public static FormationPlan Butterfly() => new FormationPlan(speed: 2.1f).Picture("""
        ...*...*...
        ##..*.*..##
        #.#.....#.#
        #..#.o.#..#
        #.$..o..$.#
        .#...+...#.
        ..##.o.##..
        .#...o...#.
        .#.#.^.#.#.
        ..#.....#..
        """);

    public static FormationPlan Rocket() => new FormationPlan(speed: 2.6f).Picture("""
        ....*....
        ...*.*...
        ...*$*...
        ^..###..^
        ^^#...#^^
        .^#.$.#^.
        ..#...#..
        ..#.+.#..
        ..#...#..
        ...#.#...
        ...#.#...
        ....^....
        """);

    /// <summary>
    /// Barriers three rows deep leave six columns open: left, then right, then left again. With 3.7
    /// between their centres and 0.86 from first to last row, 2.84 remains in which to cross over.
    /// </summary>
    public static FormationPlan Slalom() => new FormationPlan(speed: 2.4f).Picture("""
        ......x#######x
        .........###$#.
        ...........##..
        """, y: 7.4f).Picture("""
        x#######x......
        .#+###.........
        ..##...........
        """, y: 3.7f).Picture("""
        ......x#######x
        .........###$#.
        ...........##..
        """);

    public static FormationPlan Skull() => new FormationPlan(speed: 2.3f).Picture("""
        ...#####...
        .##.....##.
        #....+....#
        #.xx...xx.#
        #.x$...$x.#
        #....^....#
        .#..^.^..#.
        ..#.....#..
        ..#o#o#o#..
        ...o.o.o...
        """);
}
