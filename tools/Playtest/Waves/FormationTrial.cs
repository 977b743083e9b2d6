namespace Ringfall.Playtest.Waves;

/// <summary>
/// Lets a formation pass an idle ship, and throws unless it ends in time, whole, and leaves a way through.
/// </summary>
internal static class FormationTrial
{
    private const double LongestSeconds = 30;

    /// <summary>A ship that only moves sideways, at half the autopilot's speed: one cell a frame.</summary>
    private const float Cell = 6f / Clock.FramesPerSecond;

    /// <summary>Room to spare on either side of the ship's hit circle.</summary>
    private const float Clearance = 0.1f;

    /// <returns>The seconds that it took.</returns>
    public static double Run(GameDriver game, string id)
    {
        var start = Clock.Now;
        var formation = FiringRange.BeginFormation(id);
        var ship = GameManager.Instance.player1.body.Shape;
        foreach (var member in formation.members)
        {
            member.ObjectInactive += gone =>
                Expect(gone.Node.Position.Y < ship.Centre.Y, "a member left before it had passed");
        }

        var half = (int)((Camera189.gameView.Right - 2 * ship.Radius) / Cell);
        var reachable = Enumerable.Range(-half, 2 * half + 1).ToHashSet();
        game.WaitUntil(HasEnded, $"the end of formation {id}", LongestSeconds);
        Expect(!formation.IsAlive, "it outlived its interlude");
        FiringRange.CallOffWaves();
        return Clock.Now - start;

        bool HasEnded()
        {
            var near = formation.members.Select(member => member.myCollider.Shape)
                .Where(shape => MathF.Abs(shape.Centre.Y - ship.Centre.Y) < 1).ToList();
            reachable.UnionWith([.. reachable.SelectMany(cell => new[] { cell - 1, cell + 1 })]);
            reachable.RemoveWhere(cell => Math.Abs(cell) > half
                || near.Any(shape => shape.DistanceTo(ship.Centre with { X = cell * Cell }) < ship.Radius + Clearance));
            Expect(reachable.Count > 0, "there is no way through");
            return GameManager.Instance.phase == GAME_PHASE.PHASE2;
        }

        void Expect(bool condition, string fault)
        {
            if (!condition)
            {
                throw new InvalidOperationException($"Formation {id} at 1:{Screen.Tallness:0.00}: {fault}.");
            }
        }
    }
}
