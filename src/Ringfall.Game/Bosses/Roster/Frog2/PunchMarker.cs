/*
 * Builds the ring that Frog2Boss lays under the ship and shows once it is in place. The drawn ring
 * and the collider are separate, so the ring can animate while the warned area keeps its size.
 * Fist uses the same radius to decide when a punch is deadly.
 */
namespace Ringfall.Game.Bosses.Roster.Frog2;

/// <summary>The ring that shows where Curare's punches will land. Nothing outside it is hurt.</summary>
public static class PunchMarker
{
    /// <summary>
    /// Fist takes its own radius off this: 0.88 - 0.5 = 0.38, so a fist hurts only with its centre
    /// that close to the spot, and its edge then stays inside the ring.
    /// </summary>
    public const float Radius = 0.88f;

    /// <summary>A hidden marker.</summary>
    public static Node Build(Frog2Rig rig)
    {
        var marker = new Node("Marker") { Layer = Layer.Warning, IsShown = false };
        marker.Add(new CircleCollider { Radius = Radius });

        // A child of its own, since the closing clip starts it at 1.8 times its size and the
        // collider must not grow with it.
        var ring = marker.Child("Ring");
        ring.Add(new Picture { Sprite = rig.Sprite("marker"), Order = DrawOrder.Alert });
        var closing = new Clip("closing", seconds: 0.15f)
            .Scale(ring, (0, 1.8f), (0.15f, 1))
            .Fade(ring, (0, 0.2f), (0.15f, 1));
        // Starts and ends at full opacity, which is also where the closing clip stops, so neither
        // the handover nor the loop flickers.
        var pulse = new Clip("pulse", seconds: 0.3f)
            .Spin(ring, degrees: 90)
            .Fade(ring, (0, 1), (0.15f, 0.65f), (0.3f, 1));
        marker.Add(new Animator()).StartWith(closing, then: pulse.Name).Add(pulse, loop: true);
        return marker;
    }
}
