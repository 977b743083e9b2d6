namespace Ringfall.Game.Bosses.Roster.Spider2;

/// <summary>It is best hit from the lane that it pounces down, and its shots come back off the walls.</summary>
public static class Spider2Template
{
    public static Node Build()
    {
        var rig = new Spider2Rig();
        var kit = new BossKit(rig);
        kit.Node.LocalPosition = new Vector2(0, SpiderBoss2.PatrolHeight);

        kit.Vulnerable(rig.Reactor, Zone.Circle(radius: 0.58f, y: 0.62f));
        kit.Vulnerable(rig.Hull, Zone.Circle(radius: 0.64f, y: -0.15f));
        kit.Invulnerable(rig.Lances, Zone.Box(width: 0.2f, height: 0.85f, x: 0.04f, y: -0.35f));

        var spider = kit.Node.Add(new SpiderBoss2 { boss = kit.Body, myGun = SpiderGun.AddTo(rig), moveSpeed = 2 });
        kit.Node.Add(new DeathThroes { boss = kit.Body, secondsBeforeBlasts = 0.8f });

        var clips = new Spider2Clips(rig, spider, kit.Alerts());
        var (stalk, rake, overload) = (clips.Stalk(), clips.Rake(), clips.Overload());
        Clip[] attacks = [stalk, clips.Pounce(rake, overload), rake, overload];
        kit.Clips(clips.Entrance(), clips.March(stalk), attacks, clips.Death());

        // The patrol's fire is over too soon to be waited for, and is left unnamed.
        kit.Strike("pounce", () => spider.strike && kit.Node.Position.Y < 0);
        kit.Attack("rake", rake);
        kit.Attack("overload", overload);
        return kit.Node;
    }
}
