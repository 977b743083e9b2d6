namespace Ringfall.Game.Bosses.Roster.Spider;

/// <summary>Every zone of Morrow's lies inside the lane that she marks, so leaving the lane is always enough.</summary>
public static class SpiderTemplate
{
    private const float LaneWidth = 2.6f;

    /// <summary>Longer than the tallest screen, from wherever she is.</summary>
    private const float Length = 28;

    public static Node Build()
    {
        var rig = new SpiderRig();
        var kit = new BossKit(rig);

        kit.Vulnerable(rig.Abdomen, Zone.Circle(radius: 0.74f, y: 0.7f));
        kit.Vulnerable(rig.Thorax, Zone.Circle(radius: 0.52f, y: -0.3f));
        kit.Invulnerable(rig.Shins[0], Zone.Circle(radius: 0.12f));
        kit.Invulnerable(rig.Femurs[3], Zone.Circle(radius: 0.12f, x: 0.4f, y: 0.43f));
        kit.Body.firePos = rig.Muzzle;

        var clips = new SpiderClips(rig);
        kit.Clips(clips.Entrance(), clips.Idle(), [clips.Spit(), clips.Rake()], clips.Death());
        rig.Skeleton.Add(clips.Scuttle(), clips.Recoil(), clips.Crouch(), clips.Pounce());

        AddSilk(kit, rig);
        var lane = DangerStripe.AddTo(kit.Node, LaneWidth, Length, seconds: 1.85f);
        var spider = kit.Script(new SpiderBoss { moveSpeed = 3.2f, warning = lane.Node });

        // A throw is over, and its clip replaced, within the frame: only its cue tells the two apart.
        var lastCue = "";
        rig.Skeleton.EventRaised += (_, cue) => lastCue = cue;
        kit.Volley("spit", () => lastCue == Cue.Attack);
        kit.Volley("rake", () => lastCue == Cue.Attack1);
        kit.Strike("dive", () => spider.warning.IsShown && kit.Node.Position.Y < 0);
        return kit.Node;
    }

    /// <summary>The line that she hangs by, and the web that spreads behind her as she comes down.</summary>
    private static void AddSilk(BossKit kit, SpiderRig rig)
    {
        kit.Node.Child("Line", 0, Length / 2).Add(new Picture
        {
            Sprite = rig.Sprite("thread"),
            Size = new Vector2(0.1f, Length),
            Order = DrawOrder.Boss - 1,
        });

        var web = kit.Field.Child("Web", 0, 2.6f);
        web.Add(new Picture { Sprite = rig.Sprite("web"), Order = DrawOrder.Alert - 1 });
        web.Add(new Animator()).StartWith(new Clip("spin", seconds: 2.4f)
            .Scale(web, Ease.OutQuad, (0, 0.2f), (2.4f, 1))
            .Fade(web, (0, 0), (2.4f, 1)));
    }
}
