namespace Ringfall.Game.Bosses.Roster.Crab;

// What its clips set off: the slam, the water guns and the dash.
public sealed partial class CrabBoss
{
    public const float SlamBlastSize = 7;
    public const float WaveSeconds = 0.8f;
    public const float DashSeconds = 0.7f;
    public const float DashBackSeconds = 1.16f;

    private const float DashAboveBottom = 2.3f;
    private const float JetSpeed = 4;

    private static readonly float[] JetSpread = [-40, 0, 40];

    /// <summary>The muzzles of the water guns.</summary>
    public required Node leftFirePos, rightFirePos;

    /// <summary>Where the slam lands.</summary>
    public required Node leftImpactPos, rightImpactPos;

    public required Particles[] pincerParticles;

    /// <summary>The shock waves, which a slam moves to where it lands.</summary>
    public required Node trLeft, trRight;

    public required Particles waveLeft, waveRight;

    /// <summary>The hit zones of the shock waves; off at rest.</summary>
    public required Collider boxLeft, boxRight;

    public void Attack()
    {
        GroundSlam();
        WaterGun();
    }

    public void Dash() =>
        myBoss.Travel(Node.MoveYTo(Camera189.gameView.Bottom + DashAboveBottom, DashSeconds, local: true));

    public void DashBack() => myBoss.Travel(Node.MoveYTo(mainPos.Y, DashBackSeconds, local: true));

    public void TurnOnPincerParticle() => Array.ForEach(pincerParticles, static glow => glow.Play());

    private void GroundSlam()
    {
        Burst(leftImpactPos.Position, trLeft, boxLeft, waveLeft);
        Burst(rightImpactPos.Position, trRight, boxRight, waveRight);
        DousePincers();
        After(WaveSeconds, ClearWaves);

        // Last, since each blast brings a weaker shake of its own.
        CameraShake.Instance.Vibrate(1, 0.5f);
    }

    /// <summary>Two fans that cross in front of it.</summary>
    private void WaterGun()
    {
        foreach (var offset in JetSpread)
        {
            Squirt(leftFirePos, Geometry.Right.Turned(-54 + offset));
            Squirt(rightFirePos, Geometry.Left.Turned(63 + offset));
        }
    }

    private void ClearWaves()
    {
        boxLeft.Enabled = boxRight.Enabled = false;
        waveLeft.Stop();
        waveRight.Stop();
    }

    private void DousePincers()
    {
        foreach (var glow in pincerParticles)
        {
            glow.Stop();
            glow.Clear();
        }
    }

    private static void Burst(Vector2 impact, Node wave, Collider box, Particles water)
    {
        // The blast is as deadly as the crab itself; its pool takes the tag off again.
        EffectManager.Instance.Explode(impact, SlamBlastSize, damage: 0, Layer.Hazard).Node.Tag = Const.TAG_BOSS;
        wave.Position = impact;
        box.Enabled = true;
        water.Play();
    }

    private static void Squirt(Node muzzle, Vector2 direction)
    {
        var hp = Rng.Below(1, CircleSpawner.Instance.h3);
        var circle = BossCircle.Throw(muzzle.Position, size: 0.6f, hp, CircleOrbit.NONE, speed: 3);
        circle.myBody.Velocity = direction * JetSpeed;
    }
}
