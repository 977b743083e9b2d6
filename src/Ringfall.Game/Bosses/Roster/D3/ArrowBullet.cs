namespace Ringfall.Game.Bosses.Roster.D3;

/// <summary>An arrow: a short column of pieces, which can be shot away one after another.</summary>
public sealed class ArrowBullet : Script
{
    public required Body body;
    public required DummyObject[] dummies;

    /// <summary>Its pieces' hit points come from the span of the bands that are set; with none, the highest.</summary>
    public bool h1h2, h2h3 = true, h3h4, h4h5;

    public float speed = 2;

    public static ArrowBullet Build()
    {
        var node = new Node("Arrow");
        var flight = node.Child("Flight");
        var arrive = new Clip("arrive", seconds: 0.25f).Squash(flight, (0, 0.1f, 1.6f), (0.25f, 1, 1));
        node.Add(new Animator()).StartWith(arrive);
        return node.Add(new ArrowBullet
        {
            body = node.Add(new Body()),
            dummies =
            [
                Piece("arrowhead", size: 0.38f, y: -0.48f),
                Piece("shaft", size: 0.3f, y: -0.14f),
                Piece("shaft", size: 0.3f, y: 0.16f),
                Piece("fletching", size: 0.36f, y: 0.49f),
            ],
            h1h2 = true,
            h2h3 = false,

            // Fast enough to have left the tallest screen when it is taken back.
            speed = 4.2f,
        });

        DummyObject Piece(string picture, float size, float y)
        {
            var piece = flight.Adopt(PieceTemplate.Build($"bosses/d3/{picture}", size));
            piece.Node.LocalPosition = new Vector2(0, y);
            return piece;
        }
    }

    public void Init()
    {
        var waves = CircleSpawner.Instance;
        foreach (var piece in dummies)
        {
            piece.maxHp = waves.maxHP;
            piece.hp = HpBands.Draw(h1h2, h2h3, h3h4, h4h5) ?? Rng.Below(waves.h4, waves.maxHP);
            piece.Init();
        }
    }

    public void Shoot() => body.Velocity = Geometry.Down * speed;

    /// <summary>Sends it back to its pool after some seconds.</summary>
    public void SeTimeDeactive(Pool<ArrowBullet> stack, float time) => After(time, () => stack.Return(this));
}
