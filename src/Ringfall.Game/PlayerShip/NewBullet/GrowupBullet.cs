namespace Ringfall.Game.PlayerShip.NewBullet;

/// <summary>A front that widens as it flies, and so catches what a thin bullet would miss.</summary>
public sealed class GrowupBullet : Bullet
{
    private const float GrowthInterval = 0.2f;
    private const float GrowthStep = 0.1f;
    private const float FullWidth = 1;
    private const float LengthPerWidth = 1.2f;

    /// <summary>Along its way, and across it.</summary>
    public required Vector2 startSize;

    private Action? growUp;

    public BoxCollider boxColl => (BoxCollider)myCollider;

    public void Init(float speed, float damage, float percentDamageBonus)
    {
        myRender.Size = boxColl.Size = startSize;
        Launch(speed, (int)percentDamageBonus, damage);
        Every(GrowthInterval, growUp ??= GrowUp, first: 0);
    }

    private void GrowUp()
    {
        // Tenths do not add up exactly.
        if (myRender.Size.Y > FullWidth - GrowthStep / 2)
        {
            Cancel(growUp!);
            return;
        }

        var width = myRender.Size.Y + GrowthStep;
        myRender.Size = boxColl.Size = new Vector2(LengthPerWidth * width, width);
    }
}
