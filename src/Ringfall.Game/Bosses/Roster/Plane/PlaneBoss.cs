using static Ringfall.Game.Bosses.Frame.AutoBoss;

namespace Ringfall.Game.Bosses.Roster.Plane;

/// <summary>
/// Grimjaw leaves its flying to the decision loop. An attack that is decided on waits until the cruising clip takes
/// it up, so one weapon is always stowed before the next comes out.
/// </summary>
public sealed class PlaneBoss : Script
{
    public required AutoBoss auto;

    /// <summary>Starts the clip of the attack that has been decided on, if any; for clips to call.</summary>
    public void TakeOrders()
    {
        switch (auto.currState)
        {
            case AI_STATE.ATTACK:
                auto.boss.AniAttack();
                break;
            case AI_STATE.ATTACK1:
                auto.boss.AniAttack1();
                break;
            case AI_STATE.ATTACK2:
                auto.boss.AniAttack2();
                break;
        }
    }

    /// <summary>Fires the cannon and lets the loop go on; for clips to call, as are the next two.</summary>
    public void OnPlaneAttack()
    {
        Log.Debug("Attack");
        auto.Attack();
    }

    public void OnPlaneAttack1()
    {
        Log.Debug("Attack1");
        auto.Attack1();
    }

    public void OnPlaneAttack2()
    {
        Log.Debug("Attack2");
        auto.Attack2();
    }

    protected override void OnCreate()
    {
        auto.OnBossAttack += PlaneAttack;
        auto.OnBossAttack1 += PlaneAttack1;
        auto.OnBossAttack2 += PlaneAttack2;
    }

    // These steps do nothing, in place of what the loop would do: it must wait for the clips.
    private static void PlaneAttack()
    {
    }

    private static void PlaneAttack1()
    {
    }

    private static void PlaneAttack2()
    {
    }
}
