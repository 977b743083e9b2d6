/*
 * Shows where a slam or a dash will strike, from positions read once as the clip starts; CrabClips
 * stops the crab's roaming meanwhile so that the marks stay true.
 */
namespace Ringfall.Game.Bosses.Roster.Crab;

/// <summary>Marks out all that Tidebreaker's slam and dash will reach.</summary>
public sealed class CrabWarnings(BossKit kit)
{
    private const float DashLane = 3.3f;
    private const float BlastReach = CrabBoss.SlamBlastSize * ExplodeEffect.ReachPerSize;

    private readonly AlertManager lanes = kit.Alerts();
    private readonly DangerDisc leftBlast = DangerDisc.AddTo(kit.Field, BlastReach);
    private readonly DangerDisc rightBlast = DangerDisc.AddTo(kit.Field, BlastReach);

    public void OfSlam(Vector2 left, Vector2 right, float seconds)
    {
        // The extra 0.2 s keeps the marks up just past the landing: 1.1 + 0.2 = 1.3 s, as long as
        // the crab stays planted.
        leftBlast.Warn(left, seconds + 0.2f);
        rightBlast.Warn(right, seconds + 0.2f);
        lanes.Warn(left.X, Torrent.Width, seconds + 0.2f);
        lanes.Warn(right.X, Torrent.Width, seconds + 0.2f);
    }

    public void OfDash(float x, float seconds) => lanes.Warn(x, DashLane, seconds);
}
