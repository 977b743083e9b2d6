/*
 * Builds effects from the blocks of a file, each opened by an "effect" line. ReadEffect takes
 * loudness and loop from that line, then goes through the body, where a layer line becomes one or
 * more voices by way of AddLayer and an echo or reverb line sets the space around them. Faults are
 * thrown as errors of the statement that caused them.
 */
using Ringfall.Bake.Sound.Synthesis;
using Ringfall.Bake.Sound.Text;

namespace Ringfall.Bake.Sound.Effects;

/// <summary>Reads a .sfx file.</summary>
internal static class EffectParser
{
    public static List<Effect> Parse(string file, string text)
    {
        var effects = new List<Effect>();
        foreach (var block in Block.Split(Statement.ReadAll(file, text), "effect"))
        {
            var effect = ReadEffect(block);
            if (effects.Any(other => other.Name == effect.Name))
            {
                throw block.Head.Error($"there is already an effect '{effect.Name}'");
            }

            // This comes after ReadEffect, which has by then asked for the labels it uses.
            block.RejectUnknownLabels();
            effects.Add(effect);
        }

        return effects;
    }

    private static Effect ReadEffect(Block block)
    {
        var head = block.Head;
        if (!head.Name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-'))
        {
            throw head.Error("a name is made of letters, digits and hyphens");
        }

        // The default loop of 0 lies outside the permitted 0.1 to 20 seconds and means that the
        // effect plays once.
        var effect = new Effect(head.Name, head.Required("loudness", -60, -10), head.Number("loop", 0, 0.1, 20));
        foreach (var line in block.Body)
        {
            if (Layer.Opens(line))
            {
                AddLayer(effect, line);
            }
            else if (line.Keyword == "echo")
            {
                effect.Echo = Echo.Read(line, line.Required("seconds", 0.002, 1));
            }
            else if (line.Keyword == "reverb")
            {
                line.RejectWords();
                effect.Reverb = (new Reverb(line.Required("seconds", 0.1, 6)), line.Number("mix", 0.25, 0, 2));
            }
            else
            {
                throw line.Error($"'{line.Keyword}' is not sine, triangle, saw, square, noise, echo or reverb");
            }
        }

        // Effect.Render takes the maximum over the voices, which throws if there are none.
        return effect.Voices.Count > 0 ? effect : throw head.Error($"'{effect.Name}' has no layers");
    }

    private static void AddLayer(Effect effect, Statement line)
    {
        var layer = Layer.Read(line);
        // The two are equal when both labels are given or neither is. Noise may go without a
        // pitch.
        if (layer.Waveform != Waveform.Noise && line.Has("pitch") == line.Has("notes"))
        {
            throw line.Error($"'{line.Keyword}' needs either pitch= or notes=");
        }

        // Without notes= there is a single entry of 0, so the layer still gets one voice per
        // repeat.
        var notes = line.Read<double[]>("notes", [0], list => [.. list.Split(',').Select(Values.Hertz)]);
        var count = notes.Length * (int)line.Number("repeat", 1, 1, 64);
        var step = line.Number("step", 0, 0, 5);
        var fade = line.Number("fade", 0, -30, 30);
        var period = line.Has("decay") ? 0 : effect.Loop;
        // The notes are cycled through: two notes with repeat=3 give six voices. With step=0.1 and
        // fade=-6, the third starts 0.2 seconds after the first and is 12 decibels quieter.
        for (var i = 0; i < count; i++)
        {
            var voice = new Voice(layer, notes[i % notes.Length], period: period);
            effect.Voices.Add((voice, layer.Start + (i * step), Units.Amplitude(i * fade)));
        }
    }
}
