namespace Ringfall.Game.UI.HeadsUp;

/// <summary>A pale fill that follows a health bar down, so that the size of each blow can be seen.</summary>
public sealed class TrailingFill : Script
{
    /// <summary>The share of the gap that is closed in a second, were the pace kept.</summary>
    private const float Pace = 3;

    public required Image Leader { get; init; }

    public required Image Trail { get; init; }

    protected override void OnLateFrame() =>
        Trail.Fill = Math.Max(Leader.Fill, float.Lerp(Trail.Fill, Leader.Fill, Pace * Clock.Delta));
}
