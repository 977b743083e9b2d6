/*
 * The base class ends its flash and then calls Split at death, which releases the two circles
 * where the egg died.
 */
namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>An egg: two ordinary, scoring circles hatch when it dies.</summary>
public sealed class BreakDummy : Cracking
{
    protected override void Split()
    {
        for (var i = 0; i < 2; i++)
        {
            var (size, hp) = (Rng.Real(CircleSpawner.minSize, spo.myCollider.Radius), Rng.Below(Waves.h1, Waves.h2));
            var circle = CircleManager.Instance.PopCircle(CircleType.NORMAL, size, spo.Node.Position);
            circle.Init(hp, CircleOrbit.D, speed: 1, hasReward: true, hasCoin: true, hasBonus: true);
            // Tossing follows Init so that its zeroed velocity and light gravity have the last
            // word.
            Remains.Toss(circle.myBody);
        }
    }
}
