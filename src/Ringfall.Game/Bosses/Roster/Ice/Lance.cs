namespace Ringfall.Game.Bosses.Roster.Ice;

/// <summary>A spear of ice that slides out of a wall, stays a while and withdraws. Its shaft kills.</summary>
public sealed class Lance : Script
{
    public const float Shortest = 1.5f;
    public const float Longest = 2.5f;

    private const float Thickness = 0.2f;
    private const float SlideSeconds = 1;

    /// <summary>The frost that grows along it.</summary>
    public required DummyObject[] dummies;

    /// <summary>Drawn upright, on a node that is turned to point it to the right.</summary>
    public required Picture mainLance;

    public required BoxCollider mainCollide;

    /// <summary>Where it set out from, inside the wall.</summary>
    public Vector2 prePos;

    public IceBoss? myBoss;

    public Node trans => Node;

    public static Lance Build(IceRig rig)
    {
        var node = new Node("Lance") { IsShown = false };
        var shaft = node.Child("Shaft");
        shaft.LocalRotation = -90;
        return node.Add(new Lance
        {
            mainLance = shaft.Add(new Picture { Sprite = rig.Sprite("lance"), Order = DrawOrder.Enemy - 1 }),
            mainCollide = (BoxCollider)Zone.Box(Thickness, Longest).AddTo(shaft, Layer.Hazard),
            dummies = [Frost(x: -0.5f), Frost(x: 0.2f)],
        });

        DummyObject Frost(float x)
        {
            var piece = node.Adopt(PieceTemplate.Build("bosses/ice/flake", size: 0.42f));
            piece.Node.LocalPosition = new Vector2(x, 0);
            return piece;
        }
    }

    /// <summary>Slides in from the left or the right until its middle is at <paramref name="position"/>.</summary>
    public void Init(float lanceSize, bool left, Vector2 position, float timeDeactive, IceBoss boss)
    {
        mainCollide.Size = mainLance.Size = new Vector2(Thickness, Math.Clamp(lanceSize, Shortest, Longest));
        myBoss = boss;
        trans.Rotation = left ? 0 : 180;
        trans.Position = prePos = position + (left ? Geometry.Left : Geometry.Right) * lanceSize;

        var waves = CircleSpawner.Instance;
        foreach (var piece in dummies)
        {
            (piece.maxHp, piece.hp) = (waves.maxHP, Rng.Below(waves.h2, waves.h3));
            piece.Init();
        }

        Node.Show();
        Run(Thrust(position, timeDeactive));
    }

    private IEnumerable<Wait> Thrust(Vector2 position, float stay)
    {
        trans.MoveTo(position, SlideSeconds);
        yield return Wait.Seconds(SlideSeconds + stay);
        trans.MoveTo(prePos, SlideSeconds).Then(Withdrawn);
    }

    private void Withdrawn()
    {
        Node.Hide();
        myBoss!.lancesActive--;
    }
}
