/*
 * Builds the sound and particle modules whose elements the boss's clips start by name. Sounds
 * makes a child node for each name in the two lists, with a source and the track that the rig
 * supplies. Particles registers two prefabs, and each of their factories calls Burst, whose node
 * plays itself and later destroys itself.
 */
using Ringfall.Game.Bosses.Frame.Modules;
using Ringfall.Game.Bosses.Frame.Modules.Effects;

namespace Ringfall.Game.Bosses.Roster.Module;

/// <summary>Prototype Zero's sounds and particles.</summary>
public static class ModuleBossEffects
{
    public const string Shockwave = "shockwave";

    /// <summary>A block bursts.</summary>
    public const string Rupture = "rupture";

    /// <summary>
    /// The whole life of a burst, in seconds. It must outlast the slowest timed part, now the ring
    /// at 0.55, or the node goes while that part still shows.
    /// </summary>
    private const float LongestBurst = 1;

    private static readonly string[] Effects = ["assemble", "lance", "servo", "pod", "alarm", "dash", "death"];

    /// <summary>Sounds of the one engine: were one played again, it would start over.</summary>
    private static readonly string[] Drones = ["lock-on", "pinwheel", "overdrive", "vent"];

    /// <summary>
    /// isEffect comes out true for the names in Effects and false for those in Drones, so the list
    /// that a name is put in settles how its sound is marked.
    /// </summary>
    public static SoundModule Sounds(ModuleBossRig rig, Node parent) => parent.Add(new SoundModule
    {
        elements =
        [
            .. Effects.Concat(Drones).Select(name => parent.Child(name).Add(new SoundSource()).Node
                .Add(new SoundBase { track = rig.Sound(name), isEffect = Effects.Contains(name) })),
        ],
    });

    public static ParticalModule Particles(Color accent, Node parent) => parent.Add(new ParticalModule
    {
        elements =
        [
            parent.Child(Shockwave).Add(new ParticalBase { prefab = new(Shockwave, () => Burst(accent, width: 7)) }),
            parent.Child(Rupture).Add(new ParticalBase
            {
                prefab = new(Rupture, () => Burst(accent, width: 2.4f)),
                positions = new PointPath(
                    (-1.8f, -0.2f), (1.8f, -0.2f), (-1.1f, 0.4f), (1.1f, 0.4f),
                    (-0.8f, -0.7f), (0.8f, -0.7f), (0, 1.1f), (0, -1.2f)),
                createPool = true,
                maxPoolObject = 8,
            }),
        ],
    });

    /// <summary>
    /// The spray's reach follows from the width: 7 / 2.5 = 2.8 for the shockwave, and 2.4 / 2.5 =
    /// 0.96 for a rupture.
    /// </summary>
    private static Node Burst(Color color, float width)
    {
        var node = new Node("Burst");
        Sparks.Ring(node, width, seconds: 0.55f, color);
        Sparks.Flash(node.Child("Flash"), width: 1.8f, seconds: 0.3f, Color.White);
        Sparks.Spray(node.Child("Spray"), count: 18, reach: width / 2.5f, length: 0.3f, color);
        node.Add(new OneOff());
        return node;
    }

    private sealed class OneOff : Script
    {
        protected override void OnCreate() => After(LongestBurst, Node.Destroy);

        protected override void OnFirstFrame() => Node.Get<Particles>()!.Play();
    }
}
