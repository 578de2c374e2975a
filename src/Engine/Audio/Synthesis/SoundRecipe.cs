using NWaves.Utils;

namespace PellamEngine;

/// <summary>How one effect is made.</summary>
internal sealed class SoundRecipe
{
    const float EffectLoudness = 0.16f;

    // Lets the last filter settle, so that a dry sound also ends in silence.
    const float DryTailSeconds = 0.04f;

    public required SoundLayer[] Layers { get; init; }

    /// <summary>Decibels above or below the level that all effects are brought to.</summary>
    public float Level { get; init; }

    public float Room { get; init; }

    /// <summary>The seconds after which it repeats; 0 for a one-shot.</summary>
    public float Loop { get; init; }

    public Sound ToSound(string name)
    {
        var seconds = Loop > 0 ? Loop : Layers.Max(End) + (Room > 0 ? Mixdown.RoomSeconds : DryTailSeconds);
        return new Sound(name, seconds, Loop > 0, () => Render(seconds));
    }

    static float End(SoundLayer layer)
    {
        var lastLength = layer.Play == null
            ? layer.For
            : SoundLibrary.Instrument(layer.Play).Max(part => part.At + (part.For > 0 ? part.For : layer.For));
        return layer.At + (layer.Repeat * Notation.Tokens(layer.Notes).Length - 1) * layer.Step + lastLength;
    }

    float[] Render(float seconds)
    {
        var mix = new Mixdown(seconds, Loop > 0);
        foreach (var layer in Layers)
        {
            Add(layer, mix);
        }

        return mix.Finish(Room, EffectLoudness * (float)Scale.FromDecibel(Level));
    }

    static void Add(SoundLayer layer, Mixdown mix)
    {
        var notes = Notation.Tokens(layer.Notes);
        for (var i = 0; i < layer.Repeat * notes.Length; i++)
        {
            var at = layer.At + i * layer.Step;
            var rise = MathF.Pow(layer.Rise, i / notes.Length);
            foreach (var hertz in Notation.Pitches(notes[i % notes.Length]))
            {
                if (layer.Play == null)
                {
                    mix.AddLayer(layer, hertz * rise, at, layer.For);
                }
                else
                {
                    mix.AddNote(layer.Play, hertz * rise, at, layer.For, layer.Gain);
                }
            }
        }
    }
}
