namespace Ringfall.Engine.Graphics;

/// <summary>A sprite in the world. It tells the scripts of its node when it enters and leaves the view.</summary>
public sealed class Picture : Graphic
{
    private const float StrayDistance = 8;
    private const float StraySeconds = 20;

    private Vector2? size;
    private double? unseenSince;

    public required Sprite Sprite { get; set; }

    /// <summary>
    /// The size of the sprite's frame in its node's units. Once set, it stays when the sprite changes.
    /// </summary>
    public Vector2 Size
    {
        get => size ?? Sprite.WorldSize;
        set => size = value;
    }

    public bool IsInView { get; private set; }

    /// <summary>The upright rectangle around its frame, in the world.</summary>
    public Rect Bounds
    {
        get
        {
            var stretch = Stretch;
            return new Rect(Sprite.Frame.Min * stretch, Sprite.Frame.Max * stretch).Transformed(Node.ToWorld);
        }
    }

    /// <summary>From art units to the node's.</summary>
    private Vector2 Stretch =>
        size is { } wanted ? wanted / Sprite.Frame.Size : new Vector2(1 / Sprite.ArtUnitsPerWorldUnit);

    /// <summary>Makes a picture of a sprite, by name.</summary>
    public static Picture Of(string sprite, int order = 0) => new() { Sprite = Assets.Sprite(sprite), Order = order };

    /// <summary>Goes back to whatever size its sprite has.</summary>
    public void UseNaturalSize() => size = null;

    internal static void WatchAll(LiveList<Picture> pictures)
    {
        var view = Camera.View;
        pictures.Sweep();
        foreach (var picture in pictures)
        {
            picture.Watch(view);
        }
    }

    internal override void Enlist()
    {
        unseenSince = Clock.Now;
        if (Node.Get<Script>() is not null && Node.Get<Picture>() == this)
        {
            App.Current.WatchedPictures.Add(this);
        }
    }

    internal override void Draw(DrawList list, in Placement placement)
    {
        var toScreen = Matrix3x2.CreateScale(Stretch) * placement.Local;
        if (Sprite.Ink.Transformed(toScreen).Overlaps(Rect.Around(Vector2.Zero, Screen.Size)))
        {
            list.AddSprite(Sprite, toScreen, Pack(Color, placement.Opacity));
        }
    }

    protected override void OnDeactivated() => SetInView(false);

    private void Watch(Rect view)
    {
        var bounds = Bounds;
        SetInView(view.Overlaps(bounds));
        if (IsLive && unseenSince is { } since
            && (Clock.Now - since > StraySeconds || !view.Grown(StrayDistance).Overlaps(bounds)))
        {
            unseenSince = null;
            Tell(ScriptCall.Strayed);
        }
    }

    private void SetInView(bool inView)
    {
        if (inView != IsInView)
        {
            (IsInView, unseenSince) = (inView, null);
            Tell(inView ? ScriptCall.EnterView : ScriptCall.LeaveView);
        }
    }

    private void Tell(ScriptCall call)
    {
        var components = Node.ComponentList;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Script { IsCreated: true, Enabled: true } script)
            {
                script.Receive(call);
            }
        }
    }
}
