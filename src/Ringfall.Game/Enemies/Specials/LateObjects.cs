/*
 * Builds the templates of later special objects by chaining calls on a new SpecialTemplate, which
 * each return that same template. Most take their starting place from a path method, while Hunter
 * leaves it to Stalker, which places the node itself at each life.
 */
namespace Ringfall.Game.Enemies.Specials;

/// <summary>The special objects of later missions, which help their own side or go for the ship.</summary>
internal static class LateObjects
{
    private const string Art = "enemies/specials/";

    /// <summary>
    /// The healing field has a fixed radius of 2 whatever the object's size. A reach of 1.4 starts
    /// the object 1.4 * 1.6 = 2.24 above the view, so the field begins off the screen too.
    /// </summary>
    public static SpecialTemplate Medic() => new SpecialTemplate(Art + "medic", reach: 1.4f)
        .Trim(Art + "medic-trim")
        .HealingWithin(radius: 2)
        .Rocking(degrees: 5, seconds: 3)
        .Gliding(withinX: 1.5f);

    public static SpecialTemplate Mine() => new SpecialTemplate(Art + "mine")
        .Spinning(secondsPerTurn: 8)
        .Gliding(withinX: 2.4f, slant: 1)
        .With(new Explode { speed = 2.4f, numberChild = 8 });

    public static SpecialTemplate Phantom()
    {
        var template = new SpecialTemplate(Art + "phantom")
            .Trim(Art + "phantom-trim")
            .Rocking(degrees: 9, seconds: 2.2f)
            .Swinging(width: 4)
            .With(new HideHp());
        template.Body.hpText.Text.Enabled = false;
        return template;
    }

    /// <summary>
    /// Four arms with three distances each carry twelve pieces. The reach of 1.7 covers the
    /// outermost, at 1.46 diameters, both when it enters and when OriginalSprite decides that it
    /// has left.
    /// </summary>
    public static SpecialTemplate Windmill() => new SpecialTemplate(Art + "windmill", reach: 1.7f)
        .Carrying("hex", size: 0.3f, arms: 4, 0.8f, 1.13f, 1.46f)
        .Spinning(secondsPerTurn: 4.5f)
        .Gliding(withinX: 1.5f);

    public static SpecialTemplate Flask() => new SpecialTemplate(Art + "flask")
        .Trim(Art + "flask-trim")
        .Poisonous(radius: 1.4f, damage: 4)
        .Rocking(degrees: 16, seconds: 1.3f)
        .Bouncing();

    public static SpecialTemplate Diver() => new SpecialTemplate(Art + "diver", reach: 0.7f)
        .Trim(Art + "diver-trim")
        .FlyingNoseFirst()
        .Entering(withinX: 0.5f)
        .With(new Crazy());

    /// <summary>
    /// The blink fills the last 0.3 of each 2.4 seconds: it starts at 2.1, is tightest at 2.22 and
    /// is over when the loop restarts.
    /// </summary>
    public static SpecialTemplate Hunter() => new SpecialTemplate(Art + "hunter")
        .Trim(Art + "hunter-trim")
        .Moving(seconds: 2.4f, (blink, node) => blink.Squash(node, (2.1f, 1, 1), (2.22f, 1.1f, 0.6f), (2.4f, 1, 1)))
        .With(new Stalker { minSpeed = 1.5f, maxSpeed = 3 });

    public static SpecialTemplate Saw() => new SpecialTemplate(Art + "saw")
        .Indestructible()
        .Spinning(secondsPerTurn: 1.1f)
        .Swinging(width: 5);

    public static SpecialTemplate Citadel() => new SpecialTemplate(Art + "citadel", reach: 1.1f)
        .Trim(Art + "citadel-trim")
        .Orbited(Art + "turret", count: 5)
        .Armoured()
        .Spinning(secondsPerTurn: 3.5f)
        .Swinging(width: 3.5f);
}
