/*
 * Lends out pooled effects and takes them back. OnCreate builds one pool per entry of the template
 * table, with this node as the pools' home. SpawnEffect takes a copy and places it, the caller's
 * Init starts it, and BaseEffect.Expire returns it through PushEffect. Explode and FloatText do
 * the spawning and the Init in one call.
 */
namespace Ringfall.Game.Framework.Effects;

/// <summary>Keeps a pool for each kind of effect.</summary>
public sealed class EffectManager : SceneSingleton<EffectManager>
{
    /// <summary>
    /// A new kind needs a row here, or SpawnEffect returns null for it. A kind listed twice would
    /// make ToDictionary throw.
    /// </summary>
    private static readonly (EFFECT_TYPE Type, Func<BaseEffect> Template)[] samples =
    [
        (EFFECT_TYPE.FLOAT_TEXT, TextEffect.Build),
        (EFFECT_TYPE.EXPLODE, ExplodeEffect.Build),
        (EFFECT_TYPE.PLAYER_DEATH, BuildShipDeath),
    ];

    /// <summary>The templates by kind.</summary>
    private readonly Dictionary<EFFECT_TYPE, Func<BaseEffect>> _samples = samples.ToDictionary();

    private readonly Dictionary<EFFECT_TYPE, Pool<BaseEffect>> effects = [];

    /// <summary>An effect at a point, for the caller to start with its Init; null for a kind that has none.</summary>
    public BaseEffect? SpawnEffect(EFFECT_TYPE type, Vector2 pos) => effects.GetValueOrDefault(type)?.Take(pos);

    /// <summary>
    /// The effect's own type picks the pool, so it must equal the kind its template is listed
    /// under; a type with no pool, such as NONE, throws.
    /// </summary>
    public void PushEffect(BaseEffect e) => effects[e.type].Return(e);

    /// <inheritdoc cref="ExplodeEffect.Init(float, float, int)"/>
    public ExplodeEffect Explode(Vector2 pos, float size, float damage, int layer = Layer.PlayerShot)
    {
        // The cast relies on the EXPLODE row building an ExplodeEffect.
        var blast = (ExplodeEffect)SpawnEffect(EFFECT_TYPE.EXPLODE, pos)!;
        blast.Init(size, damage, layer);
        return blast;
    }

    public void FloatText(
        Vector2 pos, string text, int fontSize, Color color, string trigger, FontStyle style, bool hasOutline) =>
        ((TextEffect)SpawnEffect(EFFECT_TYPE.FLOAT_TEXT, pos)!).Init(text, fontSize, color, trigger, style, hasOutline);

    protected override void OnCreate()
    {
        foreach (var (type, sample) in _samples)
        {
            effects[type] = new Pool<BaseEffect>(Node, sample);
            effects[type].Fill(1);
        }
    }

    private static BaseEffect BuildShipDeath()
    {
        var node = new Node("Ship's death");
        var flash = Sparks.Flash(node, width: 4.5f, seconds: 0.7f, Color.Hex(0x7fe6ff));
        Sparks.Flash(node.Child("Core"), width: 2, seconds: 0.3f, Color.White);
        Sparks.Ring(node.Child("Fast front"), width: 6, seconds: 0.55f, Color.White);
        Sparks.Ring(node.Child("Slow front"), width: 3.6f, seconds: 0.9f, Color.Hex(0x39c6ff));
        Sparks.Spray(node.Child("Sparks"), count: 48, reach: 3, length: 0.45f, Color.Hex(0xb5f2ff));
        node.Child("Wreckage").Add(new Particles
        {
            Sprite = Assets.Sprite("effects/particles/shard"),
            Order = DrawOrder.Explosion,
            Burst = 14,
            Lifetime = (0.7f, 1),
            Speed = (1, 4),
            Drag = 2,
            Size = (0.15f, 0.32f),
            Spin = (-500, 500),
        });
        // The duration must outlast the slowest layer, or the effect is returned while still
        // visible: the wreckage lives up to 1 second and the slow front 0.9, so 1.1 covers both.
        return node.Add(new BaseEffect { type = EFFECT_TYPE.PLAYER_DEATH, duration = 1.1f, myParticle = flash });
    }
}
