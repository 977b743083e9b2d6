namespace Ringfall.Game.Enemies.Specials.AddOns;

/// <summary>An object in a block of ice: five times as tough, but the first hit all but stops it.</summary>
public sealed class SlowBall : AddOn
{
    private const int Toughness = 5;
    private const float Girth = 1.15f;
    private const float Slowdown = 0.2f;

    /// <summary>The object's movement.</summary>
    public required MoveWithVelocity mwv;

    public required Picture iceRender;
    public bool attacked;

    protected override void HandleChildInit()
    {
        spo.HP *= Toughness;
        iceRender.Size = new Vector2(2 * Girth * spo.myCollider.Radius);
        attacked = false;
    }

    protected override void HandleAttack()
    {
        if (!attacked)
        {
            attacked = true;
            mwv.SetVelocity(mwv.GetVelocity() * Slowdown);
        }
    }
}
