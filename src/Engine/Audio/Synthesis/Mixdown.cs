using NWaves.Filters;
using NWaves.Filters.BiQuad;

namespace PellamEngine;

/// <summary>Collects the layers and notes of one sound, and finishes it with a room and an even level.</summary>
internal sealed class Mixdown(float seconds, bool loop)
{
    /// <summary>How long the room rings on after the last layer.</summary>
    public const float RoomSeconds = 0.6f;

    const float HighestPeak = 0.85f;

    // The ear judges a short sound by about this much of it.
    const float LoudnessSeconds = 0.1f;

    const double LowestHertz = 25;
    const double RoomDampingHertz = 3500;
    const double RoomFeedback = 0.68;

    // In samples, and with no common divisor, so that the echoes never line up.
    static readonly int[] RoomEchoes = [1307, 1559, 1811, 1999, 2293];

    readonly float[] samples = new float[Sound.SamplesIn(seconds)];
    readonly Dictionary<(SoundLayer, float Seconds, float Pitch), float[]> rendered = [];
    readonly Random noise = new(1);

    public void AddNote(string instrument, float hertz, float at, float length, float gain)
    {
        foreach (var layer in SoundLibrary.Instrument(instrument))
        {
            AddLayer(layer, hertz, at + layer.At, layer.For > 0 ? layer.For : length, gain);
        }
    }

    /// <summary>In a loop, what sounds past the end is heard at the beginning.</summary>
    public void AddLayer(SoundLayer layer, float pitchFactor, float at, float length, float gain = 1)
    {
        var key = (layer, length, pitchFactor);
        if (!rendered.TryGetValue(key, out var strand))
        {
            rendered[key] = strand = Synthesiser.Render(layer, length, pitchFactor, noise);
        }

        var start = Sound.SamplesIn(at);
        var count = loop ? strand.Length : Math.Min(strand.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            samples[(start + i) % samples.Length] += strand[i] * gain;
        }
    }

    /// <summary>Called once: the mix becomes the finished sound.</summary>
    /// <param name="room">The share of reverberation, 0 to 1.</param>
    /// <param name="loudness">The root mean square that the loudest moment is brought to.</param>
    public float[] Finish(float room, float loudness)
    {
        var result = Reverberate(room);
        var gain = Math.Min(loudness / Loudness(result), HighestPeak / result.Max(Math.Abs));
        for (var i = 0; i < result.Length; i++)
        {
            result[i] *= gain;
        }

        return result;
    }

    internal static float Loudness(float[] sound)
    {
        var window = Sound.SamplesIn(LoudnessSeconds);
        double energy = 0, most = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            energy += sound[i] * sound[i] - (i < window ? 0 : sound[i - window] * sound[i - window]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / window);
    }

    float[] Reverberate(float room)
    {
        var echoes = room > 0 ? Array.ConvertAll(RoomEchoes, delay => new CombFeedbackFilter(delay, 1, -RoomFeedback)) : [];
        var damping = new LowPassFilter(RoomDampingHertz / Sound.SampleRate);
        var rumble = new HighPassFilter(LowestHertz / Sound.SampleRate, 0.7);

        // A loop is entered from its own end, so that the filters are in the same state on both sides of the seam. The
        // samples are replaced as they are passed, and music takes megabytes; the lead-in only reads.
        var leadIn = loop ? Math.Min(Sound.SampleRate, samples.Length) : 0;
        for (var i = -leadIn; i < samples.Length; i++)
        {
            var place = i < 0 ? i + samples.Length : i;
            var damped = damping.Process(samples[place]);
            var reflections = 0f;
            foreach (var echo in echoes)
            {
                reflections += echo.Process(damped) - damped;
            }

            var heard = rumble.Process(samples[place] + reflections * room / 2);
            if (i >= 0)
            {
                samples[i] = heard;
            }
        }

        return samples;
    }
}
