/*
 * Puts the last boss together and returns her root node. The order matters: the rig comes first,
 * then the kit and clips that use it, then the QueenBoss, whose methods and angryTime the
 * remaining clips need. Her attacks are registered last.
 */
namespace Ringfall.Game.Bosses.Roster.Queen;

/// <summary>The last boss fires no shot. Her guard is both her weapon and her armour.</summary>
public static class QueenTemplate
{
    public static Node Build()
    {
        var rig = new QueenRig();
        var kit = new BossKit(rig);
        var clips = new QueenClips(rig);
        // Captured by sampleMinion below, so the bees built from it share one set of alerts.
        var alerts = kit.Alerts();

        kit.Vulnerable(rig.Thorax, Zone.Circle(radius: 0.42f, y: 0.08f));
        kit.Vulnerable(rig.Abdomen, Zone.Circle(radius: 0.48f, y: -0.64f));
        kit.Vulnerable(rig.Head, Zone.Circle(radius: 0.34f, y: 0.32f));
        kit.Vulnerable(rig.Arms, Zone.Circle(radius: 0.2f, x: 0.36f, y: -0.18f));
        kit.Body.firePos = kit.Muzzle(rig.Sting, y: -0.4f);

        var queen = kit.Script(new QueenBoss
        {
            myBoss = kit.Body,
            belly = rig.Belly,
            moveSpeed = 2.2f,
            sampleMinion = () => BeeTemplate.Build(alerts),

            // A ship just fits between two lanes, which is the way through when all five dive at once.
            formationPos = [new(-2.8f, 0.3f), new(-1.4f, -0.1f), new(0, -0.3f), new(1.4f, -0.1f), new(2.8f, 0.3f)],
            pos1 = new Vector2(-0.98f, 0.5f),
            pos2 = new Vector2(0.98f, 0.5f),
            rageClip = "rage",
            wingAnim = kit.Node.Add(clips.Wingbeat()),
            wingSound = Buzz.AddTo(kit.Node, rig.Sound("wings")),
            angrySfx = Buzz.AddTo(kit.Node, rig.Sound("seethe")),
        });

        var lay = clips.Lay(queen);
        kit.Clips(clips.Entrance(), clips.Idle(), [lay, clips.Command(queen), clips.Sleep()], clips.Death());
        // The clip's name must match rageClip above. Its keys reach 1.8 s, so angryTime must not
        // be shorter.
        rig.Skeleton.Add(clips.Rage(queen.angryTime));

        kit.Attack("brood", lay);
        kit.Strike("dive", () => Divers(inFormation: false) > 0);
        // A lone bee diving in formation counts as neither strike; two make a volley, while one
        // out of formation is already a dive.
        kit.Strike("volley", () => Divers(inFormation: true) > 1);
        return kit.Node;

        int Divers(bool inFormation) => queen.myMinions.Count(bee => bee.IsDiving && bee.isInFormation == inFormation);
    }
}
