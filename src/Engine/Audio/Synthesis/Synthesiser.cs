/*
 * Render takes a layer through its stages in place on one buffer: Oscillate writes the wave,
 * Filter runs for each contour that is set, and Shape applies gain and envelope last, so the
 * filtered signal still ends in silence. The only state that outlives a call is the caller's
 * Random, so noise layers depend on the order in which they are rendered.
 */
using NWaves.Filters.BiQuad;

namespace PellamEngine;

/// <summary>Turns one layer into samples: an oscillator, distortion, swept filters and an envelope.</summary>
internal static class Synthesiser
{
    // Contours move slowly, so they are worked out once for this many samples.
    const int ControlBlock = 32;

    // Even a held note ends on a short slope, or it would click.
    const float ReleaseSeconds = 0.01f;

    public static float[] Render(SoundLayer layer, float seconds, float pitchFactor, Random noise)
    {
        var samples = new float[Sound.SamplesIn(seconds)];
        Oscillate(samples, layer, pitchFactor, noise);

        // The 0.25 is never heard, because Filter tunes at sample 0 before it processes anything.
        var low = new LowPassFilter(0.25);
        var band = new BandPassFilter(0.25);
        var high = new HighPassFilter(0.25);
        Filter(samples, low, layer.Low, cutoff => low.Change(cutoff, layer.Resonance));
        Filter(samples, band, layer.Band, centre => band.Change(centre, layer.Resonance));
        Filter(samples, high, layer.High, cutoff => high.Change(cutoff, layer.Resonance));

        Shape(samples, layer, seconds);
        return samples;
    }

    static void Oscillate(float[] samples, SoundLayer layer, float pitchFactor, Random noise)
    {
        // Phase counts turns and is summed step by step, so a change of pitch bends the wave
        // without a jump. At 440 Hz a step is 440 / 44100, about 0.01 turns.
        double phase = 0, step = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            if (i % ControlBlock == 0)
            {
                step = Along(layer.Pitch, progress) * pitchFactor * (1 + Wobble(layer.Vibrato, i)) / Sound.SampleRate;
            }

            phase += step;
            // The strength is in radians and shrinks to nothing by the end, so the tone grows
            // purer as it fades; dividing by Tau turns it into turns.
            var bend = layer.Ring is [var ratio, var strength] ? Math.Sin(Math.Tau * phase * ratio) * strength * (1 - progress) : 0;
            var turn = phase + bend / Math.Tau;
            // The square is two saws half a turn apart, whose ramps cancel: at turn 0.25 it is
            // -0.5 - 0.5 = -1, at 0.75 it is 0.5 + 0.5 = 1.
            var value = layer.Wave switch
            {
                Waveform.Sine => Math.Sin(Math.Tau * turn),
                Waveform.Triangle => 4 * Math.Abs(turn - Math.Floor(turn) - 0.5) - 1,
                Waveform.Square => Saw(turn, step) - Saw(turn + 0.5, step),
                Waveform.Saw => Saw(turn, step),
                _ => 2 * noise.NextDouble() - 1,
            };
            samples[i] = (float)(layer.Drive > 0 ? Math.Tanh(value * (1 + layer.Drive)) : value);
        }
    }

    /// <summary>A sawtooth whose jump is rounded over one sample on each side, which keeps high notes from aliasing.</summary>
    static double Saw(double turn, double step)
    {
        // At the jump itself, place 0, the correction adds 1 to -1 and gives 0, midway between the
        // two ends.
        var place = turn - Math.Floor(turn);
        var afterJump = Math.Max(1 - place / step, 0);
        var beforeJump = Math.Max(1 - (1 - place) / step, 0);
        return 2 * place - 1 + afterJump * afterJump - beforeJump * beforeJump;
    }

    static void Filter(float[] samples, BiQuadFilter filter, float[]? contour, Action<double> tune)
    {
        for (var i = 0; contour != null && i < samples.Length; i++)
        {
            if (i % ControlBlock == 0)
            {
                tune(Along(contour, (float)i / samples.Length) / Sound.SampleRate);
            }

            samples[i] = filter.Process(samples[i]);
        }
    }

    static void Shape(float[] samples, SoundLayer layer, float seconds)
    {
        // Capped at nine tenths of the length, so that the division by seconds - attack below
        // stays above zero for very short sounds.
        var attack = Math.Min(layer.Attack, seconds * 0.9f);
        for (var i = 0; i < samples.Length; i++)
        {
            var time = (float)i / Sound.SampleRate;
            var left = Math.Max(seconds - time, 0);
            // The fall starts at 1 where the attack ends. Halfway down, a Fade of 2 gives 0.5
            // squared, 0.25.
            var envelope = time < attack ? time / attack : MathF.Pow(left / (seconds - attack), layer.Fade);
            samples[i] *= layer.Gain * envelope * Math.Min(left / ReleaseSeconds, 1) * (1 + Wobble(layer.Tremolo, i));
        }
    }

    static float Wobble(float[]? rateAndDepth, int sample) =>
        rateAndDepth is [var rate, var depth] ? depth * MathF.Sin(MathF.Tau * rate * sample / Sound.SampleRate) : 0;

    /// <summary>Glides by equal musical intervals from each point of a contour to the next.</summary>
    static float Along(float[] contour, float progress)
    {
        // Points must be above zero, since the glide works by ratio: from 200 to 800, halfway is
        // 200 * 4^0.5 = 400. A single point stays constant.
        var place = progress * (contour.Length - 1);
        var from = contour[(int)place];
        var to = contour[Math.Min((int)place + 1, contour.Length - 1)];
        return from * MathF.Pow(to / from, place % 1);
    }
}
