namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>
/// Rimeheart hardly leaves its post. In turn it fires its cannon, calls down hail and drives lances out of the walls.
/// </summary>
public sealed class IceBoss : ArmedSwitchBoss
{
    private const int LanceCount = 6;
    private const float LanceStaySeconds = 1.8f;
    private const float HighestLance = -0.6f;

    /// <summary>The marks stay until the lances have all but filled them.</summary>
    private const float MarkSeconds = 1.7f;

    /// <summary>The cannon's mouth.</summary>
    public required Node right_fire;

    /// <summary>The hail's gun, which hangs above the field.</summary>
    public required PatternShot iceBullet;

    public required Func<Lance> lancePref;
    public required Func<LanceMark> markPref;

    /// <summary>The parent of what does not move with the boss.</summary>
    public required Node ground;

    public Lance[] lances = [];

    /// <summary>How many lances are out of the walls.</summary>
    public int lancesActive;

    private LanceMark[] marks = [];

    public void Attack()
    {
        Fire(0);
        RicochetFan.Throw(
            right_fire,
            CircleOrbit.ZR,
            count: 4,
            drawHp: static () => Rng.Below(CircleSpawner.Instance.h3, CircleSpawner.Instance.h4));
    }

    public void Hail() => iceBullet.Shot();

    /// <summary>Marks places from either wall in turn. Even the longest lances leave the middle free.</summary>
    public void MarkLances()
    {
        var lowest = Camera189.gameView.Bottom + 0.6f;
        var left = Rng.Percent() < 50;
        for (var i = 0; i < marks.Length; i++, left = !left)
        {
            var y = float.Lerp(HighestLance, lowest, i / (marks.Length - 1f));
            marks[i].Show(Rng.Real(Lance.Shortest, Lance.Longest), left, y, MarkSeconds);
        }
    }

    /// <summary>Drives a lance into every marked place.</summary>
    public void LaunchLances()
    {
        foreach (var (lance, mark) in lances.Zip(marks))
        {
            lancesActive++;
            lance.Init(mark.Length, mark.IsLeft, mark.Node.Position, LanceStaySeconds, this);
        }
    }

    protected override void OnCreate()
    {
        ground.Adopt(iceBullet).Node.LocalPosition = new Vector2(0, 8);
        lances = [.. Enumerable.Range(0, LanceCount).Select(_ => ground.Adopt(lancePref()))];
        marks = Array.ConvertAll(lances, _ => ground.Adopt(markPref()));
        EOnAttack += Attack;
        EOnDie += boss.AniDie;
    }

    protected override Choice[] Choices() => [new(Weight: 2, OnMove), new(Weight: 1, boss.AniAttack)];

    protected override void HandleBossDefeated()
    {
        base.HandleBossDefeated();
        iceBullet.StopAllShot();
        foreach (var lance in lances)
        {
            lance.mainCollide.Enabled = false;
        }
    }

    private void OnMove() => Move(Node.MoveTo(new Vector2(Rng.Real(-1, 1), Rng.Real(2.7f, 3.3f)), seconds: 1));
}
