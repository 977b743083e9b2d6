/*
 * Puts the whole boss together. Assemble makes the node tree, the clips, the two phases and the
 * modules; Build adds the hit points, the hit zones and the rules for when an attack counts as
 * under way. In play a phase supplies an attack, the attack's clip runs on the animator, and the
 * timed calls in the clip set off the modules. The attack names in Build must match the names of
 * the clips, since they are compared with the animator's state.
 */
using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Frame.Modules.Extensions;
using Ringfall.Game.Bosses.Frame.Modules.Movement;
using Ringfall.Game.Bosses.Frame.Modules.Phases;
using Ringfall.Game.Bosses.Frame.Modules.Triggers;

namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>
/// The boss that is assembled from modules. It drills through three attacks in order; at half its hit points it goes
/// into overdrive, and draws from wilder ones.
/// </summary>
public static class ModuleBossTemplate
{
    /// <summary>Takes in every hit zone of the clenched body.</summary>
    private const float RamRadius = 1.3f;

    /// <summary>A tint can only darken, so the armour rests a little dim to have something to flash to.</summary>
    private static readonly Color Unlit = Color.Hex(0xDCD8E6);

    /// <summary>The boss as the wave controller loads it: hidden, above the field.</summary>
    public static Node Build()
    {
        var rig = new ModuleBossRig();
        var boss = Assemble(rig);
        // Each bone listed here must carry a Picture, as the result of Get is used below without a
        // check for null.
        Node[] armour = [rig.Housing, rig.Barrel, .. rig.Brows.All, .. rig.Shoulders.All, .. rig.Pods.All];
        var body = boss.Node.Add(new BossController
        {
            boss = boss,
            HpChangePhase = true,
            percentBloodChange = 50,
            bodyParts = [.. armour.Select(bone => new BossBodyPart(bone.Get<Picture>()!, Unlit))],
            vulnerableParts =
            [
                Zone.Circle(radius: 0.56f).AddTo(rig.Housing),
                Zone.Box(width: 0.3f, height: 0.85f, y: -0.45f).AddTo(rig.Barrel),
                .. rig.Shoulders.All.Select(bone => Zone.Circle(radius: 0.33f).AddTo(bone)),
                .. rig.Pods.All.Select(bone => Zone.Box(width: 0.46f, height: 0.75f).AddTo(bone)),
            ],
            invulnerableParts = [.. rig.Tusks.All.Select(bone => Zone.Circle(radius: 0.26f, x: 0.06f).AddTo(bone))],
        });
        Array.ForEach(body.bodyParts, part => part.render.Color = part.originColor);

        foreach (var volley in (string[])["lance", "salvo", "strafe", "frenzy", "pinwheel"])
        {
            body.Attacks.Add(new(volley, () => boss.animator.State == volley, Throws: true));
        }

        foreach (var dash in (string[])["piledriver", "ram"])
        {
            // Both tests are needed. The clip also covers the wind-up and the recovery, when the
            // body is not dashing; and strafe and frenzy move by dashes of the same module, which
            // IsDashing does not tell apart.
            body.Attacks.Add(new(dash, () => boss.animator.State == dash && IsDashing(boss), Throws: false));
        }

        boss.Node.Hide();
        return boss.Node;
    }

    /// <summary>The machine alone, with no hit points and no hit zones, for any owner to drive.</summary>
    public static ModuleManager Assemble(ModuleBossRig rig)
    {
        var node = new Node("Module boss", x: 0, y: 10);
        var breathing = rig.Breathing();
        node.Adopt(rig.Skeleton).Add(breathing).Play(Rig.BreathTrack, breathing.Name, loop: true);

        var field = node.Child("Boss field").Add(new BossField()).Node;
        // The centre of the body stops one radius above the bottom of the view, so its edge and
        // not its middle comes down to that line.
        var floor = field.Child("Floor", x: 0, y: Camera189.ViewForScreen.Bottom + RamRadius);
        var warning = DangerDisc.AddTo(field, RamRadius);
        var particles = ModuleBossEffects.Particles(rig.Accent, node.Child("Particles"));
        var clips = new ModuleBossClips(rig, rig.Skeleton.Node.Add(new AnimEventModule()), particles);

        var idle = clips.Idle();
        var animator = rig.Skeleton.Node.Add(new Animator { BlendSeconds = 0.15f });
        animator.StartWith(clips.Dormant()).Add(idle, loop: true);
        var death = clips.Death();
        // Added with no clip to follow it, unlike those that go through ThenIdle, so the death
        // does not lead back to idle.
        animator.Add(death);

        var phases = node.Child("Phases");
        // Made once and shared by both phases, as a second call to Attack would add another clip
        // of the same name to the animator.
        var lance = Attack(clips.Lance());
        var drill = phases.Add(new PhaseConfig
        {
            moveType = MoveBodyType.MoveByPath,
            speed = 1.5f,
            attackOfPhase = [Attack(clips.Piledriver(warning, floor), whenAbove: true), lance, Attack(clips.Salvo())],
        });
        // The pinwheel is the one attack here that does not stop the body: its clip sets the boss
        // moving at 0 and ends by calling for the next attack.
        var overdrive = phases.Add(new PhaseConfig
        {
            randomAttack = true,
            attackOfPhase =
            [
                lance,
                Attack(clips.Ram(warning)),
                Attack(clips.Strafe()),
                Attack(clips.Frenzy()),
                Attack(clips.Pinwheel(), stops: false),
            ],
        });

        var shipBelow = node.Add(new TriggerReachPlayerXRangeMonitor());
        // The initializer runs before Add, so the modules are all in place when the manager joins
        // the node.
        return node.Add(new ModuleManager
        {
            bossBody = node.Add(new BossBody()),
            phaseController = phases.Add(new PhaseController { phaseConfig = [drill, overdrive] }),
            moveModule = ModuleBossMoves.Movement(node.Child("Movement")),
            attackModule = ModuleBossMoves.Dashes(node.Child("Dashes"), floor),
            triggerModule = node.Add(new TriggerModule { elements = [shipBelow] }),
            shotModule = ModuleBossGuns.Build(rig, node.Child("Shots")),
            armTargetModule = rig.Turret.Add(new ArmTargetModule()),
            soundModule = ModuleBossEffects.Sounds(rig, node.Child("Sounds")),
            particalModule = particles,
            laserModule = node.Add(new LaserModule()),
            customAtkModule = node.Add(new CustomAtkModule { elements = [node.Add(new CustomAttackA())] }),
            helloAnim = ThenIdle(clips.Hello()),
            changePhaseAnim = [ThenIdle(clips.Overdrive()), ThenIdle(clips.Vent())],
            dieAnim = death,
            diePartical = ModuleBossEffects.Rupture,
        });

        // Uses animator and idle, so it can be called only once both are set. It hands back the
        // same clip, so that a config can refer to the one the animator holds.
        Clip ThenIdle(Clip clip)
        {
            animator.Add(clip, then: idle.Name);
            return clip;
        }

        // An attack that stops the body relies on its own clip to call Trigger_ResumeBossMoving
        // near the end.
        AttackConfig Attack(Clip clip, bool stops = true, bool whenAbove = false) => phases.Add(new AttackConfig
        {
            startAnimationClip = ThenIdle(clip),
            minDelay = 0.2f,
            maxDelay = 0.6f,
            stopBeforeAttack = stops,
            triggerMonitor = whenAbove ? TriggerMonitor.ReachXPlayer : TriggerMonitor.None,
            decidePercentage = 85,
        });
    }

    private static bool IsDashing(ModuleManager boss) =>
        Array.Exists(boss.attackModule.elements, dash => dash.IsDashing);
}
