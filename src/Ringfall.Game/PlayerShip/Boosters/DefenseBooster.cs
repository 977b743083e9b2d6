namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>A booster that protects the ship for exactly as long as it is shown, in a new colour each time.</summary>
public abstract class DefenseBooster(WeaponType type, Protection protection) : Weapon(type)
{
    private const int Colors = 100;
    private const float Alpha = 0.7f;

    /// <summary>The layers of its picture.</summary>
    public required Picture[] mySpr;

    /// <summary>Nothing else may leave the ship open while this booster is shown.</summary>
    public void OnPlayerBecomeVulnerable()
    {
        if (Node.IsActive)
        {
            Ship.Protect(protection);
        }
    }

    protected override void OnFirstFrame() => Ship.becomeVulnerable += OnPlayerBecomeVulnerable;

    protected override void OnActivated()
    {
        Ship.Protect(protection);
        var color = GameManager.GetColorByHP(Rng.Below(0, Colors), Colors).WithAlpha(Alpha);
        foreach (var layer in mySpr)
        {
            layer.Color = color;
        }
    }

    protected override void OnDeactivated() => Ship.Unprotect(protection);
}
