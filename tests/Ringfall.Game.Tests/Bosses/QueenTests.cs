/*
 * Plays the fight with boss 22 and checks how she moves between her states and looks after her
 * minions. The constructor waits until she can be hit, armours the player and silences the
 * weapons, so that minions die only by the tests' own hits. The tests then drive the clock by
 * waiting on her state, often on prevState, which shows that a state has been left.
 */
using Ringfall.Game.Bosses.Roster.Queen;
using Ringfall.Playtest.Bosses;
using static Ringfall.Game.Bosses.Roster.Queen.QueenBoss;

namespace Ringfall.Game.Tests.Bosses;

public sealed class QueenTests : IDisposable
{
    private readonly BossFight fight = new(bossId: 22, new GameSetup());

    public QueenTests()
    {
        fight.WaitUntilHittable();
        GameManager.Instance.player1.Protect(Protection.Armor);
        WeaponManager.Instance.DeactivateAllWeapons();
    }

    private QueenBoss Queen => fight.Boss.Node.Get<QueenBoss>()!;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void She_breeds_until_five_live_whatever_is_killed_and_whichever_old_timer_runs_out()
    {
        fight.Game.WaitUntil(() => Queen.activeMinion == 3, "three eggs");
        Kill(Queen.myMinions[^1]);
        // These two calls stand for timers left over from earlier states. Neither may cut the
        // breeding short.
        Queen.WakeUp();
        Queen.StopAngry();

        fight.Game.WaitUntil(() => Queen.state != AI_State.BREED, "the end of the breeding", seconds: 5);

        Assert.DoesNotContain(Queen.myMinions, minion => minion.isDead);
    }

    [Fact]
    public void A_dying_minion_follows_neither_its_pending_decision_nor_an_order_and_is_taken_back()
    {
        var bee = Queen.myMinions[^1];
        fight.Game.WaitUntil(() => bee.state == BeeMinion.AI_STATE.IDLE, "the hatching");
        // The place is noted before the kill, so any step taken on an order or a pending decision
        // shows as a difference.
        var (place, isBack) = (bee.Node.Position, false);
        bee.MinionDie += _ => isBack = true;

        Kill(bee);
        bee.MoveToPosition(Vector2.Zero);
        bee.Attack();
        // MinionDie marks the end of the death, which must come within a second in spite of the
        // two orders.
        fight.Game.WaitUntil(() => isBack, "the end of its death", seconds: 1);

        Assert.Equal(place, bee.Node.Position);
    }

    [Fact]
    public void After_the_formation_she_frees_her_guard_and_sleeps_and_is_angry_to_find_it_dead()
    {
        fight.Game.WaitUntil(() => Queen.prevState == AI_State.DISSEMBLE, "the end of the formation", seconds: 40);
        Assert.DoesNotContain(Queen.myMinions, minion => minion.isInFormation);

        fight.Game.WaitUntil(() => Queen.prevState == AI_State.SLEEP, "her sleep", seconds: 4);
        // The whole guard is killed once her sleep is over, so what follows can only be her answer
        // to finding it dead.
        Queen.myMinions.ForEach(Kill);

        fight.Game.WaitUntil(() => Queen.prevState == AI_State.ANGRY, "her anger", seconds: 4);
        fight.Game.WaitUntil(() => Queen.activeMinion == 5, "a new guard", seconds: 10);
    }

    [Fact]
    public void Her_wings_do_not_drone_on_under_the_result_of_a_lost_game()
    {
        // Checked first, so that the silence at the end means the sound was turned down.
        Assert.Equal(1, Queen.wingSound.Volume);
        // The constructor's armour has to come off, or the hit would not lose the game.
        GameManager.Instance.player1.Unprotect(Protection.Armor);
        GameManager.Instance.player1.TakeDamage(1000);

        fight.Game.WaitUntil(() => GameManager.Instance.phase == GAME_PHASE.NONE, "the result");

        Assert.Equal(0, Queen.wingSound.Volume);
    }

    private static void Kill(BeeMinion bee) => bee.TakeDamage(float.MaxValue);
}
