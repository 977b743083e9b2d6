namespace Ringfall.Game.Bosses.Roster.D3;

// The volley: five arrows hang in a V for a second, and then fall together or in a ripple.
public sealed partial class D3Boss
{
    private const int ArrowsInAVolley = 5;

    public required Func<ArrowBullet> arrowPref;

    /// <summary>Where the middle arrow hangs.</summary>
    public required Node arrowPos;

    /// <summary>From one arrow to the next.</summary>
    public float step;

    /// <summary>A volley is under way.</summary>
    public bool isSpecial;

    public Pool<ArrowBullet> arrows => field ??= new(ground, arrowPref);

    private void Attack2()
    {
        boss.AniAttack1();
        isSpecial = true;
        var volley = new ArrowBullet[ArrowsInAVolley];
        for (var i = 0; i < volley.Length; i++)
        {
            var place = i - ArrowsInAVolley / 2;
            volley[i] = arrows.TakeHidden();
            volley[i].Node.Position = arrowPos.Position + new Vector2(step * place, Math.Abs(place) * 0.3f);
            volley[i].Init();
            volley[i].Node.Show();
        }

        Run(LetFall(volley));
    }

    private IEnumerable<Wait> LetFall(ArrowBullet[] volley)
    {
        yield return Wait.Seconds(1);
        var ripples = Rng.Below(0, 99) > 65;
        if (ripples && Rng.Below(0, 9) >= 5)
        {
            Array.Reverse(volley);
        }

        foreach (var arrow in volley)
        {
            arrow.Shoot();
            arrow.SeTimeDeactive(arrows, time: 3);
            if (ripples)
            {
                yield return Wait.Seconds(0.2f);
            }
        }

        isSpecial = false;
        Switch();
    }
}
