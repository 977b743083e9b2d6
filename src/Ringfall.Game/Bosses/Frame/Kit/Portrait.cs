namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>A boss at rest, breathing, for the mission's introduction.</summary>
public static class Portrait
{
    /// <summary>Just inside the dial that the introduction draws round it.</summary>
    private const float Radius = 2;

    /// <summary>Fits a rig of its own into a circle about the node's origin.</summary>
    /// <param name="zoom">For a figure whose limbs fill much less of their bounds than most.</param>
    public static Node Of(Rig rig, float zoom = 1)
    {
        var bounds = rig.Figure.Select(picture => picture.Bounds)
            .Aggregate((all, next) => new Rect(Vector2.Min(all.Min, next.Min), Vector2.Max(all.Max, next.Max)));
        var scale = zoom * Radius / rig.Figure.Max(picture => Reach(picture.Bounds, bounds.Centre));

        var portrait = new Node("Portrait");
        var figure = portrait.Adopt(rig.Skeleton.Node);
        (figure.Scale, figure.LocalPosition) = (new Vector2(scale), -bounds.Centre * scale);

        var breathing = rig.Breathing();
        rig.Skeleton.Add(breathing).InRealTime = true;
        portrait.Add(new BossAni { skeleton = rig.Skeleton, lsAnimation = [breathing.Name] });
        return portrait;
    }

    /// <summary>How far a limb reaches from a point, taking it for the oval that fills its bounds.</summary>
    private static float Reach(Rect limb, Vector2 from)
    {
        var offset = limb.Centre - from;
        var outward = offset == Vector2.Zero ? Vector2.UnitX : Vector2.Normalize(offset);
        return offset.Length() + (outward * limb.Size / 2).Length();
    }
}
