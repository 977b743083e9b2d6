/*
 * Fires its bullets one at a time in a shuffled order. Shot checks the settings and hands Spray to
 * Begin, which ignores it while an earlier shot runs.
 */
namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>A spray at random angles, speeds and moments.</summary>
public sealed class RandomBullet : BaseBullet
{
    public float _RandomCenterAngle = Down;
    public float _RandomRangeSize = 360;
    public float _RandomSpeedMin = 1, _RandomSpeedMax = 3;
    public float _RandomDelayMin = 0.01f, _RandomDelayMax = 0.1f;

    /// <summary>
    /// Gives each quarter of the range its share. Bullets beyond a multiple of four fly outside the range.
    /// </summary>
    public bool _EvenlyDistribute = true;

    public bool lockPlayer;

    public override void Shot()
    {
        // The aim is written over the field, and DrawAngle reads it for each bullet, so a call
        // made during a spray turns the rest of that spray.
        _RandomCenterAngle = lockPlayer ? LockPlayer() : _RandomCenterAngle;
        var isSet = BulletNum > 0 && _RandomSpeedMin > 0 && _RandomSpeedMax > 0;
        if (Requires(isSet, "BulletNum or RandomSpeedMin or RandomSpeedMax"))
        {
            Begin(Spray());
        }
    }

    private IEnumerable<Wait> Spray()
    {
        var numbers = Enumerable.Range(0, BulletNum).ToList();
        while (numbers.Count > 0)
        {
            var number = Rng.Pick(numbers);
            numbers.Remove(number);
            ShotBullet(Rng.Real(_RandomSpeedMin, _RandomSpeedMax), DrawAngle(number));
            if (numbers.Count > 0 && _RandomDelayMin >= 0 && _RandomDelayMax > 0)
            {
                yield return Wait.Seconds(Rng.Real(_RandomDelayMin, _RandomDelayMax));
            }
        }
    }

    private float DrawAngle(int number)
    {
        // With 8 bullets each quarter has 2 numbers: number 5 gives quarter 2 and a share of 0.5
        // to 0.75, which is 180 to 270 degrees at the default centre and range. Max keeps fewer
        // than 4 bullets from dividing by zero.
        var quarter = number / Math.Max(BulletNum / 4, 1);
        var share = _EvenlyDistribute ? Rng.Real(quarter, quarter + 1) / 4 : Rng.Real(0, 1);
        return _RandomCenterAngle + (share - 0.5f) * _RandomRangeSize;
    }
}
