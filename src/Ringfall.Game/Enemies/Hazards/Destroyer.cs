namespace Ringfall.Game.Enemies.Hazards;

/// <summary>One to three deadly blades that fall together, and can only be dodged.</summary>
public sealed class Destroyer : Script
{
    private const float Spacing = 2;

    /// <summary>Builds one blade.</summary>
    public required Func<SpriteDestroyer> destroyPref;

    public required Body myBody;
    public int numberObj;
    public float speed;

    /// <summary>How many blades have left the view.</summary>
    public int invisionCount;

    // The screen's size and the middle of its bottom edge, in screen units.
    public int screenW;
    public int screenH;
    public Vector2 centerScreen;

    public enum Destroy_Style
    {
        Easy,
        Normal,
        Hard,
    }

    /// <summary>
    /// Starts the fall from where it stands. The style decides how many blades there are, and how fast.
    /// </summary>
    public void Init(Destroy_Style style)
    {
        Node.Children.ToList().ForEach(blade => blade.DestroyNow());
        Node.Show();
        invisionCount = 0;
        speed = numberObj = (int)style + 1;
        (screenW, screenH) = ((int)Screen.Size.X, (int)Screen.Size.Y);
        centerScreen = new Vector2(0, -screenH / 2f);
        var middle = Camera.ToWorld(centerScreen).X + Rng.Real(-0.5f, 0.5f);
        var side = middle > 0 ? 1 : -1;
        for (var i = 0; i < numberObj; i++)
        {
            var x = middle + side * style switch
            {
                Destroy_Style.Normal => 0.5f - Spacing * i,
                Destroy_Style.Hard when i > 0 => i == 1 ? Spacing : -Spacing,
                _ => 0,
            };
            var blade = Node.Adopt(destroyPref());
            (blade.parent, blade.Node.Position) = (this, new Vector2(x, Node.Position.Y + Rng.Real(0, 1) * i));
        }

        myBody.Velocity = Geometry.Down * speed;
    }

    internal void CountBladeGone() => Node.IsShown &= ++invisionCount < numberObj;
}
