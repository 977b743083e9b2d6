/*
 * Builds the templates of special objects not tied to one mission, in the same way as the mission
 * objects: a new SpecialTemplate, then chained calls that add motion, path and add-ons to it.
 * Urchin needs Carrying before Shedding, which takes over its pieces.
 */
namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// The special objects that belong to no one mission: the egg, the purse, and those that schedules name.
/// </summary>
internal static class Visitors
{
    private const string Art = "enemies/visitors/";

    public static SpecialTemplate Egg() => new SpecialTemplate(Art + "egg", reach: 0.7f)
        .Trim(Art + "egg-trim")
        .Rocking(degrees: 10, seconds: 0.9f)
        .Gliding(withinX: 2)
        .With(new BreakDummy());

    public static SpecialTemplate Purse() => new SpecialTemplate(Art + "purse")
        .Rocking(degrees: 12, seconds: 1.5f)
        .Swinging(width: 2.5f)
        .With(new GoldDrop());

    /// <summary>
    /// The slant of 5 exceeds the widest start of 3, so it always crosses the middle: from x 2 it
    /// heads for x -3. It has no looping motion, as NoseFirst sets the rotation of Turning.
    /// </summary>
    public static SpecialTemplate Meteor() => new SpecialTemplate(Art + "meteor")
        .Trim(Art + "meteor-trim")
        .FlyingNoseFirst()
        .Gliding(withinX: 3, slant: 5)
        .LeavingDust(Color.Hex(0xFF7A40), rise: -0.4f);

    public static SpecialTemplate Twins() => new SpecialTemplate(Art + "twins", reach: 1.1f)
        .Orbited("enemies/specials/moon", count: 2)
        .Spinning(secondsPerTurn: 1.8f)
        .Gliding(withinX: 2.2f, slant: 2.5f);

    public static SpecialTemplate Urchin() => new SpecialTemplate(Art + "urchin")
        .Carrying("spike", size: 0.24f, arms: 6, distances: 0.72f)
        .Shedding()
        .Spinning(secondsPerTurn: 3)
        .Bouncing();

    public static SpecialTemplate Spore() => new SpecialTemplate(Art + "spore")
        .Trim(Art + "spore-trim")
        .Poisonous(radius: 1, damage: 2)
        .Wobbling(amount: 0.05f, seconds: 1.6f)
        .Gliding(withinX: 2.6f);

    public static SpecialTemplate Shuriken() => new SpecialTemplate(Art + "shuriken")
        .Indestructible()
        .Spinning(secondsPerTurn: 0.8f)
        .Bouncing();

    /// <summary>
    /// No path method is needed, because Stalker puts it above the view at each life and then flies
    /// it to the ship's position.
    /// </summary>
    public static SpecialTemplate Wasp() => new SpecialTemplate(Art + "wasp")
        .Trim(Art + "wasp-trim")
        .Wobbling(amount: 0.03f, seconds: 0.12f)
        .With(new Stalker { minSpeed = 3, maxSpeed = 4.5f, sleepTime = 3.5f });
}
