/*
 * Builds one eye of the skull and the animator that drives the centipede in it. The constructor
 * hangs a turned, slightly shrunken socket on the cranium, with a draw group and a face. Animate
 * then gives that socket its named clips, which key parts of the face, and ties the gun's shots to
 * the spit loop.
 */
namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>A centipede peering out of one of the skull's sockets.</summary>
public sealed class SkullEye
{
    public readonly Node Socket;
    public readonly DrawGroup Group;

    private readonly CentipedeFace face;

    public SkullEye(Node cranium, float x, Color tint)
    {
        // The 90 degrees equal LookingDown, the angle to which SkullBoss.StopAttacking returns the
        // sockets.
        Socket = cranium.Child("Eye", x, -0.05f);
        (Socket.LocalRotation, Socket.Scale) = (90, new Vector2(0.95f));
        Group = Socket.Add(new DrawGroup { Order = 10 });
        face = new CentipedeFace(Socket, tint);
    }

    /// <summary>Its states, beginning out of sight. While it attacks, it fires a gun again and again.</summary>
    public Animator Animate(PatternShot gun, SkullRig rig)
    {
        var anim = Socket.Add(new Animator { BlendSeconds = 0.1f });
        var glare = new Clip("attack", seconds: 0.3f).Rotate(face.Feelers, (0, 0), (0.15f, -35), (0.3f, 0));
        // Shot, sound and the face's spit share the 0.6-second mark, so they must change together.
        // With its delay of 1.2 the left eye first fires at 0.3 + 1.2 + 0.6 = 2.1 seconds, then
        // every 2.4.
        var spit = face.Spit(seconds: 2.4f, at: 0.6f).At(0.6f, gun.Shot).Sound(at: 0.6f, rig.Sound("spit"));
        return anim
            .StartWith(new Clip("hidden", seconds: 1).Scale(face.Head, (0, 0)))
            .Add(Appear().Sound(at: 0, rig.Sound("chitter")), then: "idle")
            .Add(Idle(), loop: true)
            .Add(Withdraw().Sound(at: 0, rig.Sound("chitter")))
            .Add(Stagger.Into(anim, glare, spit))
            .Add(Death());
    }

    /// <summary>
    /// Starts at the zero scale of "hidden" and ends at 1, so "idle" takes over without a jump in
    /// size.
    /// </summary>
    private Clip Appear() => new Clip("appear", seconds: 0.9f)
        .Scale(face.Head, (0, 0), (0.35f, 1.35f), (0.9f, 1))
        .Rotate(face.Fangs, (0.2f, 15), (0.4f, -50), (0.9f, 0))
        .Rotate(face.Feelers, (0.2f, 30), (0.45f, -45), (0.9f, 0))
        .Charge(face.Glow, at: 0.35f, linger: 0.5f);

    private Clip Idle() => new Clip("idle", seconds: 2.4f)
        .Sway(face.Head, degrees: 9)
        .Sway(face.Fangs, degrees: 10, beats: 5)
        .Sway(face.Feelers, degrees: 12, beats: 3)
        .Bob(face.Pupil, y: 0.04f)
        .Blink(face.Pupil, at: 1.5f);

    /// <summary>
    /// Ends at zero scale, as "hidden" does, which leaves the socket empty.
    /// </summary>
    private Clip Withdraw() => new Clip("move", seconds: 1.2f)
        .Scale(face.Head, (0, 1), (0.25f, 1.25f), (1.2f, 0))
        .Rotate(face.Head, (0.25f, 0), (1.2f, 150))
        .Tremble(face.Fangs, from: 0, to: 0.8f, degrees: 20);

    /// <summary>Writhes, bulges and drops out.</summary>
    private Clip Death() => new Clip("die", seconds: 1.8f)
        .Tremble(face.Fangs, from: 0, to: 1.2f, degrees: 30)
        .Tremble(face.Feelers, from: 0, to: 1.2f, degrees: 25)
        .Scale(face.Head, (0, 1), (0.9f, 1.45f))
        .Charge(face.Glow, at: 0.9f)
        .BreakOff(face.Head, at: 0.9f, by: (-2.4f, -Socket.LocalPosition.X), spin: 300, seconds: 0.9f);
}
