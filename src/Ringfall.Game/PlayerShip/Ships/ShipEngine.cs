/*
 * Assembles an engine under the ship's airframe at the nozzle's place and scale, then returns the
 * two parts that are to be tinted. The bright core is left out of the result, so it cannot be
 * recoloured through it.
 */
namespace Ringfall.Game.PlayerShip.Ships;

/// <summary>
/// One engine: a flickering flame, and the embers that it leaves behind. Both take the hull's colour.
/// </summary>
internal sealed record ShipEngine(Picture Plume, Particles Embers)
{
    public static ShipEngine Build(Node airframe, Nozzle nozzle)
    {
        var engine = airframe.Child("Engine", nozzle.X, nozzle.Y);
        engine.Scale = new Vector2(nozzle.Size);

        var flame = engine.Child("Flame");
        var plume = flame.Add(Picture.Of("ships/engine/plume", DrawOrder.Ship - 2));
        var core = flame.Add(Picture.Of("ships/engine/core", DrawOrder.Ship - 1));
        plume.Additive = core.Additive = true;

        // Squashes only the flame node, so the embers, which hang on the engine, are not
        // distorted. First and last keys match, which keeps the loop seamless.
        var flicker = new Clip("burn", seconds: 0.36f).Squash(
            flame,
            (0, 1, 1), (0.06f, 0.92f, 1.2f), (0.13f, 1.05f, 0.9f),
            (0.2f, 0.95f, 1.12f), (0.28f, 1, 0.85f), (0.36f, 1, 1));
        engine.Add(new Animator().StartWith(flicker, loop: true));

        // Directions 262 to 278 centre on 270, straight down, as 90 is straight up.
        var embers = engine.Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/glow"),
            Order = DrawOrder.Ship - 3,
            Color = Color.White.WithAlpha(0.55f),
            Loop = true,
            PlaysWhenShown = true,
            Rate = 26,
            Lifetime = (0.2f, 0.38f),
            Direction = (262, 278),
            Radius = 0.1f,
            Speed = (1.4f, 2.2f),
            Size = (0.1f, 0.2f),
            Growth = 0.3f,
        });
        return new ShipEngine(plume, embers);
    }
}
