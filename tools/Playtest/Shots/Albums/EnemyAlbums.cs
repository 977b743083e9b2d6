/*
 * Shoots four separate albums, each in a game of its own: circles, special objects, formations and
 * hazards. The first three open an unarmed range, so that damage is dealt by the code and not by
 * the ship's gun, while the hazards run in a developer scene. Within an album the subjects share
 * one game, so each must be gone before the next is brought in.
 */
namespace Ringfall.Playtest.Shots.Albums;

/// <summary>Circles, special objects, formations and hazards.</summary>
internal static class EnemyAlbums
{
    /// <summary>The kinds of circle side by side, then a hit and a kill.</summary>
    public static void ShootCircles(Photographer camera)
    {
        using var game = Open(camera);
        var strongest = CircleSpawner.Instance.maxHP;
        foreach (var type in Enum.GetValues<CircleType>())
        {
            // Each type takes a row, 1.9 below the one before: values 0, 1 and 2 lie at 3.8, 1.9
            // and 0.
            var y = 3.8f - 1.9f * (int)type;
            // Hit points rise with the type in whole numbers: if the strongest has 1000, value 0
            // gets 200 and value 1 gets 400. The next column gets 1, 4, 7 and so on.
            Place(type, size: 1.8f, new Vector2(-2.1f, y), hp: strongest * (1 + (int)type) / 5, scores: true);
            Place(type, size: 1.2f, new Vector2(-0.2f, y), hp: 1 + 3 * (int)type, scores: true);
            Place(type, size: 0.8f, new Vector2(1.25f, y), hp: 2480, scores: true);
            Place(type, size: 0.55f, new Vector2(2.5f, y), hp: strongest * 4 / 5, scores: false);
        }

        game.Wait(0.3);
        camera.Snap("kinds");
        FiringRange.CallOffWaves();
        var victim = Place(CircleType.NORMAL, size: 1.8f, new Vector2(0, 1), hp: strongest / 2, scores: true);
        game.Step(2);
        camera.Strip("hit-and-kill", () =>
        {
            // A third of the strongest against a victim with half of it: out of 600, hits of 200
            // meet 300 points, so the first should leave it alive and the second kill it. After
            // death the pictures are spaced six frames apart instead of three.
            victim.TakeDamage(strongest / 3f);
            game.Step(victim.isDead ? 6 : 3);
        });
    }

    /// <summary>Each special object as it comes, and then under fire.</summary>
    public static void ShootSpecialObjects(Photographer camera)
    {
        using var game = Open(camera);
        foreach (var name in FiringRange.SpecialObjects)
        {
            var spo = BringIn(game, name);
            camera.Snap(name);
            // Worked out once, before the strip, so the bites stay equal while the hit points
            // fall; four of them add up to what the object had on arrival.
            var bite = (float)spo.hp / 4;
            camera.Strip($"{name}-under-fire", () =>
            {
                spo.TakeDamage(bite);
                game.Wait(0.3);
            });
            spo.DummyObjInvisible();
            game.Wait(10);
        }
    }

    public static void ShootFormations(Photographer camera)
    {
        using var game = Open(camera);
        foreach (var id in FiringRange.Formations)
        {
            var formation = FiringRange.BeginFormation(id);
            // The mean height decides, so some members may still be higher up when the picture is
            // taken.
            game.WaitUntil(() => formation.members.Average(member => member.Node.Position.Y) < 1, "the formation");
            camera.Snap($"formation-{id}");
            // The next formation waits until this one is over, or both would share a picture.
            game.WaitUntil(() => !formation.IsAlive, "the formation to pass");
            FiringRange.CallOffWaves();
        }
    }

    public static void ShootHazards(Photographer camera)
    {
        var setup = camera.Setup with { DeveloperScene = "hazards", Save = () => TypicalSave.Write(mission: 5) };
        using var game = GameDriver.Launch(setup);
        game.WaitForPlay();
        // Made safe before the wait, so that the hazards cannot end the game during the pictures.
        GameManager.Instance.player1.MakeSafeForGood();
        game.Wait(2.8);
        camera.Snap("hazards");
        game.Wait(0.35);
        camera.Snap("blast");
        camera.Strip("rounds", () => game.Wait(3.1));
    }

    /// <summary>Sends an object in until it gets well down the screen, since a diver may leave by the side.</summary>
    private static SpecialObject BringIn(GameDriver game, string name)
    {
        var spo = FiringRange.Release(name, CircleSpawner.Instance.h2, size: 1.2f);
        // The second condition ends the wait for an object that leaves without ever getting below
        // 2.
        game.WaitUntil(() => spo.Node.Position.Y < 2 || !spo.Node.IsActive, $"'{name}' to come in");
        if (spo.Node.IsActive && MathF.Abs(spo.Node.Position.X) < 2.9f)
        {
            return spo;
        }

        // One that has left, or is 2.9 or more from the middle, is no use for a picture. It and
        // its loose parts must be gone before another is released, and this repeats until one
        // comes in well, with no limit on the tries.
        game.WaitUntil(() => !spo.Node.IsActive && !spo.HasPartsOut, $"'{name}' to leave");
        return BringIn(game, name);
    }

    private static GameDriver Open(Photographer camera) => FiringRange.OpenUnarmed(camera.Setup);

    private static Circle Place(CircleType type, float size, Vector2 position, int hp, bool scores)
    {
        var circle = CircleManager.Instance.PopCircle(type, size, position);
        // No orbit and no speed, so that the circles keep to their rows; scores switches both the
        // reward and the coin.
        circle.Init(hp, CircleOrbit.NONE, speed: 0, hasReward: scores, hasCoin: scores, hasBonus: false);
        return circle;
    }
}
