namespace Ringfall.Game.Enemies.Pieces;

/// <summary>Builds the small hostile pieces that bosses fire and special objects shed.</summary>
public static class PieceTemplate
{
    private const string Sheet = "enemies/pieces/";

    /// <summary>
    /// A detached piece; <paramref name="picture"/> is a sprite's full name, or an id on the pieces' sheet.
    /// </summary>
    public static DummyObject Build(string picture, float size)
    {
        var node = new Node("Piece") { Tag = Const.TAG_ENEMY, Layer = Layer.Enemy };
        var look = node.Add(Picture.Of(picture.Contains('/') ? picture : Sheet + picture, DrawOrder.Enemy));
        look.Size = look.Sprite.WorldSize * (size / look.Sprite.WorldSize.Y);
        return node.Add(new DummyObject
        {
            myCollider = node.Add(new CircleCollider { Radius = size / 2 }),
            myRender = look,
            flash = HitFlash.AddTo(look),
        });
    }

    /// <summary>A piece that whirls clockwise.</summary>
    public static DummyObject BuildBlade(string picture, float size)
    {
        var piece = Build(picture, size);
        var whirl = new Clip("whirl", seconds: 2.4f).Spin(piece.Node, degrees: -360);
        piece.Node.Add(new Animator().StartWith(whirl, loop: true));
        return piece;
    }

    /// <summary>A piece with a coin between its teeth, which pays out.</summary>
    public static DummyObject BuildWithCoins(float size)
    {
        var piece = WithPrize("enemies/pieces/coin-prize", size);
        piece.Node.Add(new DropOnDeath { target = piece, dropCoin = true, minCoin = 2, maxCoin = 4 });
        return piece;
    }

    /// <summary>A piece with a pick-up between its teeth, which drops a booster.</summary>
    public static DummyObject BuildWithBooster(float size)
    {
        var piece = WithPrize("enemies/pieces/booster-prize", size);
        piece.Node.Add(new DropOnDeath { target = piece, dropBonus = true, bonusDropChance = 100 });
        return piece;
    }

    internal static DummyObject BuildBullet()
    {
        var piece = Build("orb", size: 0.3f);
        piece.Node.Hide();
        piece.Node.Add(new Body());
        string[] looks = ["spike", "orb", "cross", "arrow", "dart"];
        var sprites = Array.ConvertAll(looks, id => Assets.Sprite(Sheet + id));
        piece.Node.Add(new DummyBullet { myDummy = piece, sprites = sprites });
        return piece;
    }

    private static DummyObject WithPrize(string prize, float size)
    {
        var piece = Build("hoarder", size);
        piece.Node.Child("Prize").Add(Picture.Of(prize, DrawOrder.Enemy)).Size = new Vector2(size);
        return piece;
    }
}
