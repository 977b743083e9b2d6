namespace Ringfall.Game.Bosses.Frame.Kit;

/// <summary>
/// Mirrors a lopsided figure as it nears a wall, so that what is drawn on its left, such as a lure, stays in view.
/// No clip may scale its node.
/// </summary>
public sealed class TurnsAtWalls : Script
{
    private const float TurningPoint = 0.9f;
    private const float TurnSeconds = 0.25f;

    private bool facesRight;

    protected override void OnFrame()
    {
        var ahead = facesRight ? Node.Position.X : -Node.Position.X;
        if (ahead > TurningPoint)
        {
            facesRight = !facesRight;
            Node.ScaleTo(new Vector2(facesRight ? -1 : 1, 1), TurnSeconds);
        }
    }
}
