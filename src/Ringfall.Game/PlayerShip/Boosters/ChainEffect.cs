namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>
/// One tether of the Force Chain. It holds a circle still and, when it is hidden, kills it with a blast.
/// </summary>
public sealed class ChainEffect : Script
{
    private const float BlastSize = 5;
    private const float ShackleScale = 1.4f;
    private const float ShackleSpin = 240;
    private const float KinksPerUnit = 3;
    private const float KinkWidth = 0.13f;

    /// <summary>The shackle round the circle.</summary>
    public required Picture myRender;

    /// <summary>The bolt, in the ship's colour.</summary>
    public required Line myLine;

    /// <summary>The bolt's glow, in the circle's colour.</summary>
    public required Line myGlow;

    public Circle? target;

    private Vector2 caughtAt;

    private static Player Ship => GameManager.Instance.player1;

    /// <summary>
    /// False once the circle has been killed or pooled by something else, even if it is in play again.
    /// </summary>
    private bool HoldsTarget => target is { isAffected: true, isDead: false, Node.IsActive: true };

    public void Init(Circle target)
    {
        (this.target, caughtAt) = (target, target.Node.Position);
        target.myCollider.Enabled = false;
        target.myBody.Velocity = Vector2.Zero;
        target.isAffected = true;

        myRender.Size = new Vector2(target.size * ShackleScale);
        myRender.Color = target.myRender.Color;
        myLine.Color = Color.Lerp(Ship.myRender.Color, Color.White, 0.5f);
        myGlow.Color = target.myRender.Color.WithAlpha(0.55f);
        Node.Show();
        Stretch(caughtAt);
    }

    public void Deactivate() => Node.Hide();

    protected override void OnLateFrame()
    {
        if (!HoldsTarget)
        {
            Deactivate();
        }
        else if (Clock.Delta > 0)
        {
            // A boss's patterns fly their circles without their bodies, so stopping the body is not enough.
            target!.Node.Position = caughtAt;
            Stretch(caughtAt);
            myRender.Node.LocalRotation += ShackleSpin * Clock.Delta;
        }
    }

    protected override void OnDeactivated()
    {
        if (target is not { } circle)
        {
            return;
        }

        var (isHeld, position) = (HoldsTarget, circle.Node.Position);
        target = null;
        circle.myCollider.Enabled = true;
        if (isHeld)
        {
            circle.Die();
            var damage = Ship.baseDamage * WeaponDataCalculator.LIGHTNING_DAMAGE;
            EffectManager.Instance.Explode(position, BlastSize, damage, Layer.PlayerShot);
        }
    }

    /// <summary>Draws a new, crooked bolt from the muzzle.</summary>
    private void Stretch(Vector2 end)
    {
        var start = Ship.firePos.Position;
        var across = (end - start).Unit().Turned(90) * KinkWidth;
        var legs = 1 + (int)(Vector2.Distance(start, end) * KinksPerUnit);
        myLine.Points.Clear();
        for (var i = 0; i <= legs; i++)
        {
            var kink = i == 0 || i == legs ? 0 : Rng.Cosmetic.Real(-1, 1);
            myLine.Points.Add(Vector2.Lerp(start, end, (float)i / legs) + across * kink);
        }

        myGlow.Connect(start, end);
        myRender.Node.Position = end;
    }
}
