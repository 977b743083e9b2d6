/*
 * Tries a frog, a set of falling blades and a timed note on a range without weapons. Each is
 * initialised before the clock moves, and the outcome is read from whether its node is still
 * shown, where it stands or what the ship's health has lost. The frog and the blades are adopted
 * into the scene, while the note comes from the pool.
 */
using Ringfall.Game.Enemies.Hazards;

namespace Ringfall.Game.Tests.Enemies;

public sealed class HazardTests : IDisposable
{
    private readonly GameDriver game = FiringRange.OpenUnarmed();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_frog_is_safe_until_it_wakes_then_hops_between_the_walls_until_it_is_killed()
    {
        var frog = Stage.Scene.Adopt(HazardTemplates.Frog(hp: 10));
        frog.Node.Position = new Vector2(-2.6f, 4);
        frog.Init(index: 0, startYPos: 3);
        frog.Node.Show();
        game.Wait(1);
        // Enough to kill it, but it is not awake yet. Had this hit counted, the frog could not
        // reach the wall.
        frog.TakeDamage(10);
        game.WaitUntil(() => !frog.leftFirst, "the frog to turn at the wall", seconds: 60);
        game.Wait(0.5);
        // The height is the 3 given to Init, not the 4 at which it was placed.
        Assert.Equal(0, Vector2.Distance(new Vector2(frog.minX, 3), frog.Node.Position), tolerance: 1e-3);

        frog.TakeDamage(10);
        game.Wait(1.1);
        Assert.False(frog.Node.IsShown);
    }

    [Theory]
    [InlineData(Destroyer.Destroy_Style.Normal, 2)]
    [InlineData(Destroyer.Destroy_Style.Hard, 3)]
    public void A_destroyer_drops_blades_two_apart_and_ends_with_the_last(Destroyer.Destroy_Style style, int count)
    {
        var destroyer = Stage.Scene.Adopt(HazardTemplates.Blades());
        destroyer.Node.Position = new Vector2(0, 7);
        destroyer.Init(style);
        var lanes = destroyer.Node.Children.Select(blade => blade.Position.X).Order().ToList();

        // Blades two apart span one gap fewer than their number: 2 for two blades, 4 for three.
        Assert.Equal(2 * (count - 1), lanes[^1] - lanes[0], tolerance: 1e-4);
        game.WaitUntil(() => !destroyer.Node.IsShown, "the blades to pass");
        Assert.Equal(count, destroyer.invisionCount);
    }

    [Theory]
    [InlineData(true, 5)]
    [InlineData(false, 0)]
    public void A_note_that_runs_out_costs_a_ship_nearby(bool explodes, int cost)
    {
        var ship = GameManager.Instance.player1;
        // This protection must come off, or the ship would lose nothing in either case.
        ship.Unprotect(Protection.Victory);
        ship.health = 20;
        var note = SimplePool.Spawn(HazardTemplates.Note, ship.Node.Position + new Vector2(0, 1.5f), rot: 0);
        note.Get<MusicVector>()!.Init(maxHp: 1, duration: 1, explodes);
        // Just past the note's duration of one second. It vanishes in both cases, but only the
        // exploding one takes health from 20 to 15.
        game.Wait(1.2);

        Assert.False(note.IsShown);
        Assert.Equal(20 - cost, ship.health);
    }
}
