using Ringfall.Bake.Sound.Synthesis;
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Music;

/// <summary>The layers that sound for each note, and the instrument's place in the mix.</summary>
internal sealed class Instrument
{
    private readonly List<Layer> layers = [];
    private readonly double pan;
    private readonly double width;
    private readonly double gate;

    public Instrument(Block block, double beatSeconds)
    {
        var head = block.Head;
        Level = head.Required("level", -40, 6);
        Lowest = head.Read("lowest", Values.Key("C3"), Values.Key);
        ReverbSend = head.Number("reverb", 0, 0, 2);
        Duck = head.Number("duck", 0, 0, 1);
        pan = head.Number("pan", 0, -1, 1);
        width = head.Number("width", 0, 0, 1);
        gate = head.Number("gate", 0.92, 0.1, 1);
        foreach (var line in block.Body)
        {
            if (line.Keyword == "echo")
            {
                Echo = Echo.Read(line, line.Required("beats", 0.1, 4) * beatSeconds);
            }
            else
            {
                layers.Add(ReadLayer(line));
            }
        }

        if (layers.Count == 0)
        {
            throw head.Error($"'{head.Name}' has no layers");
        }
    }

    /// <summary>Loudness at its loudest, in decibels against the other instruments.</summary>
    public double Level { get; }

    /// <summary>The key from which chords are stacked for it.</summary>
    public int Lowest { get; }

    public double ReverbSend { get; }

    /// <summary>How far it gives way each time the track's pumping drum strikes.</summary>
    public double Duck { get; }

    public Echo? Echo { get; }

    /// <summary>One note, left and right. Width comes from giving each side its own noise and phases.</summary>
    public float[][] Play(int key, double seconds)
    {
        var left = Take(key, seconds * gate, seed: key * 64);
        var right = width > 0 ? Take(key, seconds * gate, seed: (key * 64) + 32) : left;
        float[][] sides = [new float[left.Length], new float[left.Length]];
        sides[0].Add(left, Math.Sqrt(1 - pan));
        sides[1].Add(left, Math.Sqrt((1 + pan) * (1 - (width * width))));
        sides[1].Add(right, Math.Sqrt(1 + pan) * width);
        // Layers that are the same in both takes add up on the right; this puts the note back where it was panned.
        sides[1].Scale(Math.Sqrt((1 + pan) * left.Energy() / Math.Max(sides[1].Energy(), 1e-12)));
        return sides;
    }

    private static Layer ReadLayer(Statement line)
    {
        if (!Layer.Opens(line))
        {
            throw line.Error($"'{line.Keyword}' is not sine, triangle, saw, square, noise or echo");
        }

        var layer = Layer.Read(line);
        return layer with
        {
            Envelope = layer.Envelope with
            {
                Sustain = line.Number("sustain", 0, 0, 1),
                Release = line.Number("release", 0.08, 0.005, 4),
            },
        };
    }

    private float[] Take(int key, double held, int seed)
    {
        var note = new float[layers.Max(layer => Units.Samples(layer.Start + layer.Envelope.Length(held))) + 1];
        foreach (var layer in layers)
        {
            note.Add(new Voice(layer, Units.Hertz(key), held).Render(seed++), start: Units.Samples(layer.Start));
        }

        return note;
    }
}
