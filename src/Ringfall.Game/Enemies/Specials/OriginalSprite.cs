namespace Ringfall.Game.Enemies.Specials;

/// <summary>
/// Sits with a special object's picture: it marks the object as seen, and ends its life once it has left.
/// </summary>
public sealed class OriginalSprite : Script
{
    /// <summary>A turning picture may slip out of view again just after entering it.</summary>
    private const float PassageLength = 0.5f;

    public required SpecialObject spObj;

    /// <summary>Where the object came into view.</summary>
    public Vector2 visblePoint;

    /// <summary>A satellite is never started by itself, and comes and goes with its planet.</summary>
    private bool IsOnItsOwn => spObj.Id != -1;

    protected override void OnEnterView() => (spObj.wasInScene, visblePoint) = (true, spObj.Node.Position);

    protected override void OnFrame()
    {
        // Whatever it carries must be off the screen too, or that would vanish in plain sight.
        var position = spObj.Node.Position;
        if (spObj.wasInScene && IsOnItsOwn && !spObj.myRender.IsInView
            && Vector2.Distance(position, visblePoint) >= PassageLength
            && !Camera.View.Grown(spObj.reach * spObj.myRender.Size.X).Contains(position))
        {
            spObj.DummyObjInvisible();
        }
    }

    protected override void OnStrayed()
    {
        if (IsOnItsOwn)
        {
            spObj.DummyObjInvisible();
        }
    }
}
