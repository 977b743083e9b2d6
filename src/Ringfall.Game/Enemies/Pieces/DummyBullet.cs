namespace Ringfall.Game.Enemies.Pieces;

/// <summary>
/// Gives a pooled piece a new look and a few hit points whenever it is shown, whatever was set before.
/// </summary>
public sealed class DummyBullet : Script
{
    /// <summary>The first is drawn larger than the rest, and the last as a dart.</summary>
    public required Sprite[] sprites;

    public required DummyObject myDummy;

    protected override void OnActivated()
    {
        var look = Rng.Below(0, sprites.Length);
        myDummy.myRender.Sprite = sprites[look];
        myDummy.myRender.Size = look == sprites.Length - 1
            ? new Vector2(0.2f, 0.5f)
            : new Vector2(look == 0 ? 0.4f : 0.3f);
        (myDummy.maxHp, myDummy.hp) = (CircleSpawner.Instance.maxHP, Rng.Between(1, CircleSpawner.Instance.h2));
        myDummy.NewInit();
    }
}
