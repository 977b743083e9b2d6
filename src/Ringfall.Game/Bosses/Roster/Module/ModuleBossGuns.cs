/*
 * Builds the patterns that the boss fires and gathers them in one ShotModule. The patterns hang
 * from the rig's own bones, so they fire from wherever a clip has put those bones. Lance and
 * Pinwheel are single patterns, which clips start with Trigger_Shot; Salvo and Mines are sequences
 * over both pods, which clips start with Trigger_ShotCtrl.
 */
using Ringfall.Game.Bosses.Frame.Modules;

namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>Prototype Zero's patterns and sequences, and the names by which its clips fire them.</summary>
public static class ModuleBossGuns
{
    public const string Lance = "lance";
    public const string Pinwheel = "pinwheel";
    public const string Salvo = "salvo";
    public const string Mines = "mines";

    /// <summary>Seconds from one pod's fan to the other's.</summary>
    public const float SalvoBeat = 0.45f;

    public static ShotModule Build(ModuleBossRig rig, Node parent)
    {
        // The target hangs from the barrel as the muzzle does, 4 units further down, so the shots
        // keep to the barrel's line at whatever angle the turret has.
        var lance = rig.Barrel.Child(Lance, x: 0, y: -1).Add(new LineBullet
        {
            BulletNum = 6,
            BulletSpeed = 8,
            _BetweenDelay = 0.09f,
            target = rig.Barrel.Child("Down the barrel", x: 0, y: -5),
            CircleOrDummy = false,
            dummySprite = rig.Sprite("bolt"),
            dummySize = 0.4f,
            hpInRangeH1H2 = true,
        });
        var pinwheel = rig.Housing.Child(Pinwheel).Add(new SpiralMultiBullet
        {
            BulletNum = 30,
            BulletSpeed = 2.8f,
            _SpiralWayNum = 5,
            _ShiftAngle = 13,
            _BetweenDelay = 0.24f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("bolt"),
            dummySize = 0.34f,
            hpInRangeH1H2 = true,
        });

        var (right, left) = (Fan(rig.Pods.Right, lean: -14), Fan(rig.Pods.Left, lean: 14));
        // The fans fire at 0, 0.45, 0.9 and 1.35 seconds, and the last step has nothing to wait
        // for. FirePods in the clips kicks the pods back in this same order, so change the two
        // together.
        var salvo = parent.Child(Salvo).Add(new ShotSequence
        {
            Steps = [(right, SalvoBeat), (left, SalvoBeat), (right, SalvoBeat), (left, 0)],
        });
        var mines = parent.Child(Mines).Add(new ShotSequence
        {
            Steps = [(MineLayer(rig, rig.Pods.Right), SecondsAfter: 0.15f), (MineLayer(rig, rig.Pods.Left), 0)],
        });
        return parent.Add(new ShotModule { baseShots = [lance, pinwheel], shotCtrls = [salvo, mines] });
    }

    /// <summary>
    /// Three bullets over three ways make one volley, 27 degrees apart about the centre: with a
    /// lean of -14 they lie at -41, -14 and 13 from straight down.
    /// </summary>
    private static NWayBullet Fan(Node pod, float lean) => pod.Child("Fan", x: 0, y: -0.8f).Add(new NWayBullet
    {
        BulletNum = 3,
        BulletSpeed = 2.8f,
        _WayNum = 3,
        _CenterAngle = PatternShot.Down + lean,
        _BetweenAngle = 27,
        bulletSize = 0.55f,
        hpInRangeH1H2 = true,
    });

    private static LineBullet MineLayer(ModuleBossRig rig, Node pod) =>
        pod.Child("Mine layer", x: 0, y: -0.8f).Add(new LineBullet
        {
            BulletNum = 5,
            BulletSpeed = 0.8f,
            AccelerationSpeed = 1.2f,
            _BetweenDelay = 0.36f,
            CircleOrDummy = false,
            dummySprite = rig.Sprite("mine"),
            dummySize = 0.42f,
            hpInRangeH1H2 = true,
        });
}
