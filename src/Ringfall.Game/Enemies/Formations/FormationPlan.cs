namespace Ringfall.Game.Enemies.Formations;

/// <summary>
/// Describes a formation in letters, one for each member: <c>o</c> orb, <c>*</c> star, <c>^</c> arrowhead, <c>#</c>
/// hexagon, <c>x</c> cross, <c>$</c> holds coins, <c>+</c> holds a booster, and <c>.</c> leaves a gap. Parts are
/// centred on their x and y; the whole is then placed just above the screen.
/// </summary>
public sealed class FormationPlan(float speed)
{
    private const float Pitch = 0.43f;
    private const float PieceSize = 0.37f;
    private const float PrizeSize = 0.52f;
    private const float EntryGap = 1;

    private readonly Node root = new("Formation") { IsShown = false };
    private readonly List<DummyObject> members = [];

    /// <summary>Members that keep their places.</summary>
    public FormationPlan Picture(string letters, float x = 0, float y = 0)
    {
        var rows = letters.Split('\n');
        var middle = new Vector2(rows[0].Length - 1, rows.Length - 1) / 2;
        foreach (var (down, row) in rows.Index())
        {
            foreach (var (across, letter) in row.Index())
            {
                Add(letter, root, new Vector2(x + (across - middle.X) * Pitch, y + (middle.Y - down) * Pitch));
            }
        }

        return this;
    }

    /// <summary>Members that follow each other round a route, one point apart.</summary>
    public FormationPlan Fly(Vector2[] route, string letters, float x = 0, float y = 0) =>
        Follow(route, letters, new Vector2(x, y), spacing: 0, takeTurns: false);

    /// <summary>
    /// A column whose members fly the same route, each a point behind the one below, so that it ripples.
    /// </summary>
    public FormationPlan Ribbon(Vector2[] route, string letters, float spacing, float x = 0) =>
        Follow(route, letters, new Vector2(x, 0), spacing, takeTurns: false);

    /// <summary>Members that leapfrog along a route.</summary>
    public FormationPlan TakeTurns(Vector2[] route, string letters, float y = 0) =>
        Follow(route, letters, new Vector2(0, y), spacing: 0, takeTurns: true);

    public HelloForm Build(int id)
    {
        var lowest = root.Subtree().Min(node => node.Position.Y);
        root.LocalPosition = new Vector2(0, Camera189.gameView.Top + EntryGap - lowest);
        return root.Add(new HelloForm { id = id, members = members, speed = speed });
    }

    private FormationPlan Follow(Vector2[] route, string letters, Vector2 centre, float spacing, bool takeTurns)
    {
        var track = root.Child("Path", centre);
        var path = track.Add(new PathManager { paths = [.. route.Select(point => track.Child("Point", point))] });
        path.index = letters.Length % route.Length;
        foreach (var (place, letter) in letters.Index())
        {
            var lane = root.Child("Lane", centre + Geometry.Up * (spacing * place));
            var start = place % route.Length;
            var member = Add(letter, lane, route[start]);
            member?.Node.Add(
                new FollowPath { path = path, dummy = member, followIndex = !takeTurns, index = start + 1 });
        }

        return this;
    }

    private DummyObject? Add(char letter, Node parent, Vector2 position)
    {
        var member = letter switch
        {
            '.' => null,
            'o' => PieceTemplate.Build("orb", PieceSize),
            '*' => PieceTemplate.BuildBlade("star", PieceSize),
            '^' => PieceTemplate.Build("arrow", PieceSize),
            '#' => PieceTemplate.Build("hex", PieceSize),
            'x' => PieceTemplate.BuildBlade("cross", PieceSize),
            '$' => PieceTemplate.BuildWithCoins(PrizeSize),
            '+' => PieceTemplate.BuildWithBooster(PrizeSize),
            _ => throw new ArgumentException($"No piece is written '{letter}'."),
        };
        if (member is not null)
        {
            parent.Adopt(member.Node).LocalPosition = position;
            members.Add(member);
        }

        return member;
    }
}
