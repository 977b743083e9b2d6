namespace Ringfall.Game.Bosses.Roster.Skull;

/// <summary>
/// The skull cannot die before its centipedes are home, which may be many seconds after its defeat. So that the player
/// knows that the fight is won, it cracks at once and is racked by blasts until then, and they turn to ghosts.
/// </summary>
public sealed class Reeling(SkullBoss skull, Node cracks, Clip jolt) : Script
{
    private const float GhostOpacity = 0.35f;
    private const float BlastScatter = 0.8f;

    protected override void OnCreate()
    {
        skull.myBoss.Skeleton.Add(jolt);
        GameEventManager.Instance.BossDefeated += () => Run(Reel());
    }

    private IEnumerable<Wait> Reel()
    {
        cracks.FadeTo(1, seconds: 1);
        skull.redCentipede.Node.FadeTo(GhostOpacity, seconds: 0.5f);
        skull.greenCentipede.Node.FadeTo(GhostOpacity, seconds: 0.5f);
        do
        {
            var spot = Geometry.Direction(Rng.Cosmetic.Real(0, 360)) * BlastScatter;
            BaseBoss.Blast(Node.Position + spot, size: 3, skull.myBoss.burstColor);
            skull.myBoss.Skeleton.Play(BaseBoss.MixTrack, jolt.Name, loop: false);
            yield return Wait.Seconds(jolt.Seconds);
        }
        while (skull.state != SkullBoss.AI_STATE.DIE);
    }
}
