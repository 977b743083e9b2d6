/*
 * Takes a circle out of play in one of two ways. Die, which TakeDamage calls when the hit points
 * run out, pays rewards by the flags that Init set; Escape, called by CircleSprite, pays none.
 * Both finish with PushCircle, which clears wasInScene and returns the circle to the pool, so
 * whatever reads the circle comes before it.
 */
namespace Ringfall.Game.Enemies.Circles;

// The two ends of a circle: death, with all that it pays, and escape.
public sealed partial class Circle
{
    private const float BlastSize = 5;

    public override void Die()
    {
        if (isDead || !Node.IsActive)
        {
            return;
        }

        // Set before the effects, so that a second call in the midst of them stops at the test
        // above.
        isDead = true;
        var position = Node.Position;
        SoundManager.Instance.PlaySfx(explodeSfx, SFX_PLAY_STYLE.DONT_REWIND);
        Remains.Burst(position, appearColor, size);
        if (hasCoin)
        {
            Remains.DropCoins(position, CircleSpawner.GetNumberOfCoinBySize(size));
            Remains.PerhapsDropDailyItem(position);
        }

        if (hasScore)
        {
            Score(GameManager.Instance.player1);
        }

        // A GLOW skips the roll, but without hasBonus even a GLOW drops nothing here.
        if (hasBonus && (type == CircleType.GLOW || Rng.Percent() < CircleSpawner.Instance.bonusDropChance))
        {
            Remains.DropRandomBooster(position);
        }

        if (type == CircleType.BOMB)
        {
            EffectManager.Instance.Explode(position, BlastSize, CircleSpawner.Instance.maxHP, Layer.PlayerShot);
            Camera.Main?.Node.Shake(seconds: 1, strength: 0.2f, jolts: 20);
        }

        CircleManager.Instance.PushCircle(this);
    }

    /// <summary>It has left the screen alive, or missed it altogether.</summary>
    internal void Escape()
    {
        if (!Node.IsActive)
        {
            return;
        }

        if (hasScore && wasInScene)
        {
            GameEventManager.Instance.OnCircleExit(this);
        }

        CircleManager.Instance.PushCircle(this);
    }

    private void Score(Player player)
    {
        // With xPoint 2 and shipXPoint 3 the text is "+6" in large green; with xPoint 1 it is "+3"
        // in small white, since shipXPoint has no say in the look.
        var points = player.xPoint * player.shipXPoint;
        var (fontSize, color) = player.xPoint < 2 ? (25, Color.White) : (40, Color.Green);
        EffectManager.Instance.FloatText(
            Node.Position, $"+{points}", fontSize, color, "start", FontStyle.Normal, hasOutline: false);
        GameEventManager.Instance.OnPlayerGetScore(player, points);
        GameEventManager.Instance.OnCircleExplode(this);
    }
}
