namespace Ringfall.Game.Bosses.Frame.Patterns;

/// <summary>The base of the bosses' patterns. A pattern says where bullets go; this says what they are.</summary>
public abstract class BaseBullet : PatternShot
{
    private const float PieceSeconds = 10;

    /// <summary>True for numbered circles, false for pieces.</summary>
    public bool CircleOrDummy = true;

    /// <summary>
    /// Hit points come from the span of the bands that are set, or with none from the waves' own draw.
    /// </summary>
    public bool hpInRangeH1H2, hpInRangeH2H3, hpInRangeH3H4, hpInRangeH4H5;

    /// <summary>A circle's diameter.</summary>
    public float bulletSize = 0.5f;

    public CircleType circle_type = CircleType.NORMAL;

    /// <summary>Draws the type of every circle as the waves do.</summary>
    public bool randomCircleType;

    /// <summary>Turn a drawn bomb, and a drawn glowing circle, into plain ones.</summary>
    public bool notBoom = true, notGlow = true;

    /// <summary>A circle may drop a booster.</summary>
    public bool hasBonus = true;

    /// <summary>A piece's picture; null for a random one.</summary>
    public Sprite? dummySprite;

    public float dummySize = 0.3f;

    /// <summary>False makes the pieces red and indestructible.</summary>
    public bool dummyAttackable = true;

    /// <summary>The angle from the gun to the ship.</summary>
    public float LockPlayer() => LockTarget(GameManager.Instance.player1?.Node);

    /// <summary>The angle from the gun to a node, from -360 to 0; 0 for none.</summary>
    public float LockTarget(Node? target)
    {
        if (target is not { IsAlive: true })
        {
            return 0;
        }

        var way = target.Position - Node.Position;
        return -Get360Angle(float.RadiansToDegrees(MathF.Atan2(way.X, way.Y)));
    }

    public override void Release(BulletMover bullet)
    {
        if (bullet.Node.Get<Circle>() is { } circle)
        {
            CircleManager.Instance.PushCircle(circle);
        }
        else
        {
            // A piece goes back to its pool when its own time is up.
            bullet.Node.Hide();
        }
    }

    protected override BulletMover GetBullet(Vector2 position)
    {
        var hp = HpBands.Draw(hpInRangeH1H2, hpInRangeH2H3, hpInRangeH3H4, hpInRangeH4H5)
            ?? CircleSpawner.Instance.GetRandomHP();
        var node = CircleOrDummy ? NewCircle(hp, position) : NewPiece(hp, position);
        return node.Get<BulletMover>() ?? node.Add(new BulletMover { FacesHeading = !CircleOrDummy });
    }

    private Node NewCircle(int hp, Vector2 position)
    {
        if (randomCircleType)
        {
            var drawn = CircleSpawner.Instance.GetRandomCircleType();
            var isBarred = (drawn == CircleType.GLOW && notGlow) || (drawn == CircleType.BOMB && notBoom);
            circle_type = isBarred ? CircleType.NORMAL : drawn;
        }

        var circle = CircleManager.Instance.PopCircle(circle_type, bulletSize, position);
        circle.Init(hp, CircleOrbit.L, speed: 0, hasReward: false, hasCoin: false, hasBonus);
        return circle.Node;
    }

    private Node NewPiece(int hp, Vector2 position)
    {
        var piece = DummyPool.Instance.Pop();
        piece.Node.Position = position;

        // Showing a piece rolls its look and its hit points, so ours are set afterwards.
        piece.Node.Show();
        piece.myRender.Sprite = dummySprite ?? piece.myRender.Sprite;
        piece.myRender.Size = new Vector2(dummySize);
        piece.myCollider.Radius = dummySize / 2;
        (piece.attackable, piece.maxHp, piece.hp) = (dummyAttackable, CircleSpawner.Instance.maxHP, hp);
        piece.NewInit();
        DummyPool.Instance.PushByTime(piece, PieceSeconds);
        return piece.Node;
    }
}
