namespace Ringfall.Game.Enemies.Circles;

/// <summary>Sits with a circle's picture, and tells the circle when it comes into view and when it has left.</summary>
public sealed class CircleSprite : Script
{
    public required Circle myCircle;

    /// <summary>
    /// Turns the picture, but only once it is seen: turning widens its bounds, and would make it seen too soon.
    /// </summary>
    public required Animator myAnim;

    protected override void OnEnterView()
    {
        myCircle.wasInScene = true;
        myAnim.Enabled = true;
    }

    protected override void OnLeaveView()
    {
        myCircle.Escape();
        myAnim.Enabled = false;
        Node.LocalRotation = 0;
    }

    protected override void OnStrayed() => myCircle.Escape();
}
