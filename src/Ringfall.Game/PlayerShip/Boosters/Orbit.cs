namespace Ringfall.Game.PlayerShip.Boosters;

/// <summary>A ring of emblems that circles the ship; how many there are shows the booster's tier.</summary>
/// <param name="emblem">A picture that is drawn off its pivot by the ring's radius.</param>
public sealed class Orbit(string emblem) : Script
{
    private readonly List<Picture> emblems = [];

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Shows <paramref name="count"/> emblems, evenly spaced.</summary>
    public void Arrange(int count, Color color)
    {
        while (emblems.Count < count)
        {
            emblems.Add(Node.Child("Emblem").Add(Picture.Of(emblem, BoosterLooks.OverShip)));
        }

        for (var i = 0; i < emblems.Count; i++)
        {
            emblems[i].Color = color;
            emblems[i].Node.IsShown = i < count;
            emblems[i].Node.LocalRotation = 360f * i / count;
        }
    }

    protected override void OnFrame() => Node.LocalRotation = (Node.LocalRotation + Spin * Clock.Delta) % 360;
}
