namespace Ringfall.Game.Bosses.Roster.King;

/// <summary>The animators of the king's three working parts. They move only bones that his clips leave alone.</summary>
public static class Regalia
{
    public static Animator Crown(KingRig rig) => rig.Crown.Add(new Animator()).Add(new Clip("idle", seconds: 0.6f)
        .Swell(rig.Jewel, at: 0.2f, back: 1.2f, through: 1.6f)
        .Charge(rig.JewelGlow, at: 0.2f, linger: 0.4f));

    public static Animator Cannon(KingRig rig) => rig.Gun.Add(new Animator()).Add(new Clip("attack", seconds: 0.4f)
        .Move(rig.Barrel, (0, 0, 0), (0.05f, 0, 0.26f), (0.4f, 0, 0))
        .Squash(rig.Barrel, (0, 1, 1), (0.05f, 1.25f, 0.9f), (0.3f, 1, 1))
        .Fade(rig.MuzzleFlash, (0, 1), (0.25f, 0))
        .Sound(at: 0, rig.Sound("cannon")));

    /// <summary>It stands still until it is switched on.</summary>
    public static Animator Saw(KingRig rig) => rig.Fork.Add(new Animator { Enabled = false })
        .StartWith(new Clip("spin", seconds: 0.6f).Spin(rig.Blade, degrees: -360), loop: true);
}
