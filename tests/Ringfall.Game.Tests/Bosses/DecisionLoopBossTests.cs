using Ringfall.Playtest.Bosses;
using static Ringfall.Game.Bosses.Frame.AutoBoss;

namespace Ringfall.Game.Tests.Bosses;

public sealed class DecisionLoopBossTests
{
    private const int Bat = 3, Plane = 6, Owl = 8, Kraken = 15;

    [Theory]
    [InlineData(Bat)]
    [InlineData(Plane)]
    [InlineData(Owl)]
    [InlineData(Kraken)]
    public void Every_attack_hands_control_back_exactly_once(int id)
    {
        using var fight = new BossFight(id, new GameSetup()).Spar();
        AI_STATE[] attacks = [AI_STATE.ATTACK, AI_STATE.ATTACK1, AI_STATE.ATTACK2];
        var decisions = new List<double>();
        fight.Boss.Node.Get<AutoBoss>()!.OnMakeDision += _ =>
        {
            decisions.Add(Clock.Now);
            return attacks[decisions.Count % attacks.Length];
        };

        fight.Game.WaitUntil(() => decisions.Count > 20, "twenty decisions", seconds: 180);

        // A second chain would decide in the middle of a wind-up or of the pause that follows.
        Assert.All(decisions.Zip(decisions.Skip(1), (last, next) => next - last), gap => Assert.InRange(gap, 1.2, 9));
    }

    [Fact]
    public void The_bat_attacks_even_when_it_has_let_all_the_cues_of_a_shudder_pass()
    {
        using var fight = new BossFight(Bat, new GameSetup()).Spar();
        var skeleton = fight.Boss.Skeleton;
        var shudder = skeleton.Clips[fight.Boss.NameAttack[0]];
        var hasRunOut = false;
        skeleton.Ended += entry => hasRunOut |= entry.Clip == shudder && entry.Time > shudder.Seconds - 0.01f;
        fight.Game.WaitUntil(() => hasRunOut, "a shudder that comes to nothing", seconds: 1200);

        fight.Game.WaitUntil(() => fight.Watch.UnderWay.Count > 0, "the attack after all", seconds: 5);
    }
}
