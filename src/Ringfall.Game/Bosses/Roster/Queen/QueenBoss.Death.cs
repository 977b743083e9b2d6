namespace Ringfall.Game.Bosses.Roster.Queen;

// A queen does not blow up: two of her guard come down and bear her away.
public sealed partial class QueenBoss
{
    private const float BearersDescent = 4;
    private const float AboveTheScreen = 10;
    private const float ClimbSpeed = 2;

    /// <summary>Where the two bearers take hold of her, from her own place.</summary>
    public required Vector2 pos1, pos2;

    private void HandleBossDefeated()
    {
        state = AI_State.DIE;
        StopRoutines();
        myBoss.AniDie();
        wingAnim.Trigger(AnimConst.die);
        wingSound.Stop();
        angrySfx.Stop();
        belly.KillTweens();
        belly.TurnTo(Geometry.Down.Angle(), seconds: 1);
        foreach (var minion in myMinions.FindAll(static minion => !minion.isDead))
        {
            minion.PrepareDie();
        }

        Run(DyingCutscene());
    }

    private IEnumerable<Wait> DyingCutscene()
    {
        var bearers = myMinions[..2];
        yield return Wait.Seconds(3);
        SendBearer(bearers[0], Node.LocalPosition + pos1);
        SendBearer(bearers[1], Node.LocalPosition + pos2);
        yield return Wait.Seconds(3);

        bearers.ForEach(bearer => bearer.Node.Reparent(Node));
        Node.MoveYTo(AboveTheScreen, ClimbSpeed, local: true).BySpeed().Eased(Ease.InOutSine).Then(() =>
        {
            bearers.ForEach(static bearer => bearer.wingSfx.Stop());
            myBoss.Vanish();
        });
    }

    private static void SendBearer(BeeMinion bearer, Vector2 hold)
    {
        bearer.state = BeeMinion.AI_STATE.DIE;
        bearer.Node.LocalPosition = hold + Geometry.Up * BearersDescent;
        bearer.Node.Show();
        bearer.myAnim.Play("move");
        bearer.wingSfx.Play();
        bearer.Node.MoveYTo(hold.Y, seconds: 2, local: true).Eased(Ease.Linear);

        // A tall screen shows the place where it starts.
        bearer.Node.FadeTo(0, seconds: 0.4f).Reversed();
    }
}
