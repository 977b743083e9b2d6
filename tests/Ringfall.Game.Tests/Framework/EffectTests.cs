/*
 * Checks two helpers that put short-lived nodes on the stage: floating texts, which must be moved
 * and scaled to stay inside the field, and the simple pool, which must hand out despawned copies
 * again without carrying them into another scene. Both tests spawn through the static managers of
 * a running game.
 */
namespace Ringfall.Game.Tests.Framework;

public sealed class EffectTests
{
    [Fact]
    public void A_text_that_rises_at_the_side_of_the_field_stays_whole_on_the_screen()
    {
        using var game = GameDriver.InMission(0);
        var names = Enum.GetValues<NewBooster>().Where(booster => booster <= NewBooster.PowerUp)
            .Select(BonusManager.Instance.GetBoosterName);
        // The list is needed: left lazy, each later pass over the texts would spawn new ones
        // instead of following the first.
        var texts = names.SelectMany(name => new[] { Announce(name, x: -3.3f), Announce(name, x: 3.3f) }).ToList();

        for (var frame = 0; frame < Clock.FramesPerSecond; frame++)
        {
            game.Step();
            Assert.All(texts, text => Assert.InRange(ReachOf(text), 0, Camera189.HalfWidth - 0.1f));
        }

        // A short text is moved too: asked for at 3.1, it is placed at 2.5.
        Assert.Equal(2.5f, Announce("+9", x: 3.1f).Node.Position.X);

        // The centre's distance from the middle plus half the scaled width: a text 4 wide at scale
        // 0.5, centred on -2, reaches 2 + 1 = 3.
        static float ReachOf(Text text) => Math.Abs(text.Node.Position.X) + text.NaturalSize.X * text.Node.Scale.X / 2;

        static Text Announce(string words, float x)
        {
            var effect = (TextEffect)EffectManager.Instance.SpawnEffect(EFFECT_TYPE.FLOAT_TEXT, new Vector2(x, 0))!;
            effect.Init(words, fontSize: 40, Color.White, "move", FontStyle.Bold, hasOutline: true);
            return effect.text;
        }
    }

    [Fact]
    public void A_simple_pool_uses_a_copy_again_and_starts_afresh_in_the_next_scene()
    {
        using var game = GameDriver.Launch();
        var first = Spawn();
        SimplePool.Despawn(first);
        // Despawning twice must store the copy once, or both spawns below would return "Spark
        // (1)".
        SimplePool.Despawn(first);
        Assert.Equal(["Spark (1)", "Spark (2)"], [Spawn().Name, Spawn().Name]);

        // Leaves a copy in the pool while its scene goes away; the spawn after the load must give
        // an active node all the same.
        SimplePool.Despawn(first);
        Stage.Load(Const.SCENE_UPGRADE);
        game.Step();
        Assert.True(Spawn().IsActive);

        static Node Spawn() => SimplePool.Spawn(static () => new Node("Spark"), Vector2.Zero, rot: 0);
    }
}
