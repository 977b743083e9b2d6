namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>A boss at rest, breathing, for the mission's introduction.</summary>
public static class Portrait
{
    private const float Across = 3.6f;

    /// <summary>Fits a rig of its own into a square about the node's origin.</summary>
    public static Node Of(Rig rig)
    {
        var bounds = rig.Figure.Select(picture => picture.Bounds)
            .Aggregate((all, next) => new Rect(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        var scale = Across / Math.Max(bounds.Size.X, bounds.Size.Y);

        var portrait = new Node("Portrait");
        var figure = portrait.Adopt(rig.Skeleton.Node);
        (figure.Scale, figure.LocalPosition) = (new Vector2(scale), -bounds.Centre * scale);

        var breathing = rig.Breathing();
        rig.Skeleton.Add(breathing).InRealTime = true;
        portrait.Add(new BossAni { skeleton = rig.Skeleton, lsAnimation = [breathing.Name] });
        return portrait;
    }
}
