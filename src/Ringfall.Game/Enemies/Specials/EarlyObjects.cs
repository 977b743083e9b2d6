/*
 * Builds the templates of ten special objects, each from a new SpecialTemplate whose chained calls
 * add parts and hand back the same template. The reach goes to the constructor because Entering,
 * which Swinging, Gliding and Bouncing call, reads it to place the object above the view. Order
 * also counts where a step uses what an earlier one made: Shedding needs the pieces from Carrying,
 * and SlowBall the movement from Bouncing.
 */
namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// The special objects of the first missions. None attacks: each only has its own way of being hard to kill.
/// </summary>
internal static class EarlyObjects
{
    public const string HalfCellName = "half_cell";

    private const string Art = "enemies/specials/";

    public static SpecialTemplate Jelly() => new SpecialTemplate(Art + "jelly")
        .Trim(Art + "jelly-trim")
        .Wobbling(amount: 0.07f, seconds: 1.3f)
        .Swinging(width: 2)
        .LeavingDust(Color.Hex(0xFFC8F0), rise: 0.15f);

    public static SpecialTemplate Bouncer() => new SpecialTemplate(Art + "bouncer")
        .Trim(Art + "bouncer-trim")
        .Spinning(secondsPerTurn: 2.2f)
        .Bouncing();

    public static SpecialTemplate Planet() => new SpecialTemplate(Art + "planet", reach: 1.1f)
        .Trim(Art + "planet-trim")
        .Orbited(Art + "moon", count: 3)
        .Spinning(secondsPerTurn: 5)
        .Gliding(withinX: 2);

    public static SpecialTemplate Frozen()
    {
        var template = new SpecialTemplate(Art + "frozen").Spinning(secondsPerTurn: 14).Bouncing();
        // The ice hangs from Turning, so it spins with the body, but it is not a sized part:
        // SlowBall sets its width at each life, to 1.15 times the collider's diameter.
        return template.With(new SlowBall
        {
            mwv = template.Root.Get<MoveWithVelocity>()!,
            iceRender = template.Turning.Child("Ice").Add(Picture.Of(Art + "ice", order: 1)),
        });
    }

    public static SpecialTemplate Heart() => new SpecialTemplate(Art + "heart")
        .Trim(Art + "heart-trim")
        .Moving(seconds: 1, (beat, node) =>
            beat.Scale(node, (0, 1), (0.1f, 1.12f), (0.22f, 1), (0.32f, 1.08f), (0.55f, 1)))
        .Swinging(width: 3)
        .Regrowing();

    public static SpecialTemplate Puffer() => new SpecialTemplate(Art + "puffer", reach: 0.7f)
        .Trim(Art + "puffer-trim")
        .Rocking(degrees: 8, seconds: 1.8f)
        .Gliding(withinX: 1.8f)
        .With(new FatMan());

    /// <summary>
    /// Eight arms with one distance give eight pieces, 45 degrees apart. With the slant, a start at
    /// x 1.2 ends at x -0.3.
    /// </summary>
    public static SpecialTemplate Dandelion() => new SpecialTemplate(Art + "dandelion")
        .Trim(Art + "dandelion-trim")
        .Carrying("star", size: 0.28f, arms: 8, distances: 0.74f)
        .Shedding()
        .Spinning(secondsPerTurn: 9)
        .Gliding(withinX: 1.8f, slant: 1.5f);

    public static SpecialTemplate Knight() => new SpecialTemplate(Art + "knight")
        .Trim(Art + "knight-trim")
        .Armoured()
        .Rocking(degrees: 4, seconds: 2)
        .Gliding(withinX: 2.2f);

    public static SpecialTemplate Cell() => new SpecialTemplate(Art + "cell")
        .Trim(Art + "cell-trim")
        .Wobbling(amount: 0.09f, seconds: 0.9f)
        .Gliding(withinX: 1.5f)
        .With(new DoubleCrack { pref = HalfCellName });

    public static SpecialTemplate HalfCell()
    {
        // Entering only picks the starting place and adds no movement, so the body is made dynamic
        // below and falls under a fifth of the usual gravity.
        var template = new SpecialTemplate(Art + "half-cell").Rocking(degrees: 14, seconds: 1.4f).Entering(withinX: 2);
        (template.Body.myBody.IsDynamic, template.Body.myBody.GravityScale) = (true, 0.2f);
        return template;
    }
}
