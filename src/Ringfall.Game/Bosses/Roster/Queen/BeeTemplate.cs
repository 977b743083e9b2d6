/*
 * Builds a bee whose animator drives much of its behaviour. BeeMinion triggers clips, and cues in
 * the clips call back: hatching calls AfterHatch, the dive calls TweenForAttack, and death ends in
 * Die, which tells the queen. The bee starts hidden and dead, and comes to life when the queen
 * shows its node and calls Init.
 */
using Ringfall.Game.Enemies.Hazards;

namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>A bee minion, hidden until it is bred, and the clips that are the states of its animator.</summary>
public static class BeeTemplate
{
    /// <summary>
    /// Sets both the collider and the marked lane, which is twice this, 0.6, so the warning is as
    /// wide as what comes down.
    /// </summary>
    private const float Radius = 0.3f;

    /// <summary>From the marking of a lane to the end of the dive down it.</summary>
    private const float WarningSeconds = 0.9f;

    public static BeeMinion Build(AlertManager alerts)
    {
        var rig = new BeeRig();
        var node = new Node("Bee") { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy, IsShown = false };
        var breathing = rig.Breathing();
        // Breathing plays on a track of its own, so the wings keep beating under the animator's
        // clips.
        node.Adopt(rig.Skeleton).Add(breathing).Play(Rig.BreathTrack, breathing.Name, loop: true);

        // Dead and without a collider until bred: Init clears isDead, and AfterHatch enables the
        // collider.
        var bee = node.Add(new BeeMinion
        {
            isDead = true,
            speed = 3.5f,
            reactTime = 0.7f,
            myAnim = node.Add(new Animator { BlendSeconds = 0.08f }),
            myCollider = node.Add(new CircleCollider { Radius = Radius, Enabled = false }),
            mySortGroup = node.Add(new DrawGroup { Order = DrawOrder.Boss + 2 }),
            healthBar = new MinionBar(node, y: 0.7f, width: 0.7f, rig.Accent),
            flash = HitFlash.AddTo(rig.Tail.Get<Picture>()!, spring: rig.Skeleton.Node),
            wingSfx = Buzz.AddTo(node, rig.Sound("wings")),
        });

        // The lane is read when the cue fires, not when the clip is built, so it marks where the
        // bee is then. TweenForAttack starts at 0.35, rears until 0.68, reaches the bottom at
        // 0.85, inside the 0.9 of warning, and is back up at 1.18, just before the clip ends at
        // 1.2.
        var dive = Dive(rig)
            .At(0, () => alerts.Warn(node.Position.X, width: 2 * Radius, WarningSeconds))
            .At(0, () => bee.PlaySfx(rig.Sound("dive")))
            .At(0.35f, bee.TweenForAttack);
        // BeeMinion compares the animator's state with "move" and "idle", so these names must
        // match. The dive has to lead to idle, for only there does OnFrame see that an attack is
        // over and let the bee hover again.
        bee.myAnim
            .Add(Egg(rig), loop: true)
            .Add(Hatch(rig).At(0.7f, bee.AfterHatch), then: "idle")
            .Add(Idle(rig), loop: true)
            .Add(Move(rig), loop: true)
            .Add(dive, then: "idle")
            .Add(Death(rig).At(0.8f, bee.Die));
        return bee;
    }

    /// <summary>
    /// Scales the body to nothing, so that only the egg is seen until the hatching clip grows the
    /// bee back.
    /// </summary>
    private static Clip Egg(BeeRig rig) => new Clip("egg", seconds: 0.3f)
        .Scale(rig.Body, (0, 0))
        .Fade(rig.Egg, (0, 1))
        .Flex(rig.Egg, width: 0.1f, height: -0.1f);

    /// <summary>The egg rocks and bursts, and the bee unfolds.</summary>
    private static Clip Hatch(BeeRig rig) => new Clip("start", seconds: 0.7f)
        .Fade(rig.Egg, (0.4f, 1), (0.62f, 0))
        .Tremble(rig.Egg, from: 0, to: 0.35f, degrees: 12)
        .Move(rig.Shells, (0.33f, 0, 0), (0.62f, 0.5f, -0.15f))
        .Rotate(rig.Shells, (0.33f, 0), (0.62f, -70))
        .Scale(rig.Body, (0.3f, 0), (0.5f, 1.2f), (0.7f, 1))
        .Rotate(rig.Wings, (0.4f, -80), (0.7f, 0))
        .Charge(rig.BodyGlow, at: 0.36f)
        .Emit(at: 0.36f, rig.BodySparks)
        .Sound(at: 0.3f, rig.Sound("hatch"));

    private static Clip Idle(BeeRig rig) => new Clip("idle", seconds: 1)
        .Sway(rig.Tail, degrees: 7)
        .Sway(rig.Claws, degrees: 10, beats: 2);

    private static Clip Move(BeeRig rig) => new Clip("move", seconds: 0.5f)
        .Sway(rig.Body, degrees: 7)
        .Sway(rig.Tail, degrees: 14, lag: 0.25f)
        .Rotate(rig.Claws, (0, -18));

    /// <summary>Its sting reddens while it rears; then it drops with its wings swept back.</summary>
    private static Clip Dive(BeeRig rig) => new Clip("attack", seconds: 1.2f)
        .Tremble(rig.Head, from: 0, to: 0.6f, degrees: 8)
        .Swing(rig.Wings, at: 0.72f, back: -25, through: 55)
        .Swing(rig.Claws, at: 0.72f, back: 70, through: -25)
        .Squash(rig.Tail, (0, 1, 1), (0.62f, 1.2f, 0.75f), (0.72f, 0.85f, 1.35f), (1.2f, 1, 1))
        .Charge(rig.StingGlow, at: 0.68f);

    /// <summary>
    /// The body has faded by 0.7, before the cue at 0.8 calls Die and the queen hides the node.
    /// </summary>
    private static Clip Death(BeeRig rig) => new Clip("die", seconds: 0.8f)
        .BreakOff(rig.Wings, at: 0, by: (0.6f, 0.3f), spin: -160)
        .BreakOff(rig.Head, at: 0, by: (-0.2f, 0.5f), spin: 140)
        .BreakOff(rig.Tail, at: 0, by: (0.15f, -0.8f), spin: -100)
        .BreakOff(rig.Claws, at: 0, by: (0.5f, -0.4f), spin: 200)
        .Fade(rig.Body, (0.3f, 1), (0.7f, 0))
        .Charge(rig.BodyGlow, at: 0.12f)
        .Emit(at: 0, rig.BodySparks)
        .Sound(at: 0, rig.Sound("death"));
}
