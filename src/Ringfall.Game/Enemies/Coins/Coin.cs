namespace Ringfall.Game.Enemies.Coins;

/// <summary>
/// A coin, or one time in twenty a diamond worth ten: thrown out of a wreck, pulled in by the ship's magnet.
/// </summary>
public sealed class Coin : Script
{
    private const int DiamondChance = 5;
    private const int DiamondWorth = 10;
    private const float TurnsPerSecond = 1.1f;

    /// <summary>The speed of the magnet's pull. A coin keeps what it has gained from one life to the next.</summary>
    public required float moveSpeed;

    public required float accel;

    /// <summary>The strongest push, sideways and upward, with which it is thrown out.</summary>
    public required float burstMagnitude;

    public required Sprite coin;
    public required Sprite diamond;

    /// <summary>The sound of picking up a coin.</summary>
    public required SoundClip sfx;

    /// <summary>The sound of picking up a diamond.</summary>
    public required SoundClip sfx2;

    public required Body myBody;
    public required Picture myRender;
    public required Node glint;

    /// <summary>False for a diamond.</summary>
    public bool isGold;

    public bool isPulled;

    private float turns;

    /// <summary>Throws it out from where it has been placed, or from the nearest point on the screen.</summary>
    public void Init()
    {
        Node.Position = Camera189.gameView.Clamp(Node.Position);
        isGold = Rng.Percent() >= DiamondChance;
        (isPulled, myBody.Velocity, myBody.IsDynamic) = (false, Vector2.Zero, true);
        var push = new Vector2(Rng.Real(-burstMagnitude, burstMagnitude), Rng.Real(0, burstMagnitude));
        myBody.AddForce(push);
        myRender.Sprite = isGold ? coin : diamond;
        if (!isGold)
        {
            myBody.AddTorque(Rng.Between(-5, 4));
        }

        // Coins of one wreck should not flip in step.
        turns = push.Y / burstMagnitude;
        Flip();
    }

    protected override void OnFrame()
    {
        turns += TurnsPerSecond * Clock.Delta;
        Flip();
        if (isPulled)
        {
            Node.Position = Node.Position.Toward(GameManager.Instance.player1.Node.Position, moveSpeed * Clock.Delta);
            moveSpeed += accel * Clock.Delta;
        }
    }

    protected override void OnContactBegin(Collider other)
    {
        if (other.Tag == Const.TAG_BOUNDARY)
        {
            PickUp(GameManager.Instance);
        }
        else if (other.Tag == Const.TAG_MAGNET)
        {
            isPulled = true;
        }
    }

    protected override void OnLeaveView() => CoinManager.Instance.PushCoin(this);

    protected override void OnStrayed() => CoinManager.Instance.PushCoin(this);

    private void PickUp(GameManager game)
    {
        game.coin += game.goldPerCoin * (isGold ? 1 : DiamondWorth);
        var (sound, style) = isGold ? (sfx, SFX_PLAY_STYLE.DONT_REWIND) : (sfx2, SFX_PLAY_STYLE.OVERRIDE);
        SoundManager.Instance.PlaySfx(sound, style);
        GameEventManager.Instance.OnPlayerGetCoin(game.player1, this);
        CoinManager.Instance.PushCoin(this);
    }

    /// <summary>A coin turns over as it falls, and catches the light each time it shows its face.</summary>
    private void Flip()
    {
        var facing = float.CosPi(2 * turns);
        var width = isGold ? float.Lerp(0.3f, 1, MathF.Abs(facing)) : 1;
        myRender.Size = myRender.Sprite.WorldSize * new Vector2(width, 1);
        glint.Scale = new Vector2(MathF.Max(5 * facing - 4, 0));
    }
}
