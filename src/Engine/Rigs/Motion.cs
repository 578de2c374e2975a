namespace PellamEngine;

/// <summary>
/// What a key can change of a bone. Shifts are hundredths of the figure's height, and <see cref="Ahead"/> is a shift the
/// way the figure faces. <see cref="Turn"/> is degrees anticlockwise; the rest are percentages added to the rest pose.
/// </summary>
internal enum Channel { X, Y, Ahead, Turn, Wide, Tall, Alpha }

/// <summary>The course of one channel of one bone over a clip, sampled once so that playing it is a look-up.</summary>
internal sealed class Motion
{
    const int Steps = 100;

    readonly float[] samples = new float[Steps + 1];

    /// <summary>A smooth curve through values at shares of the clip, which comes to rest at each extreme and never overshoots.</summary>
    public Motion(float[] shares, float[] values, float sign)
    {
        var key = 0;
        for (var step = 0; step <= Steps; step++)
        {
            var share = (float)step / Steps;
            while (key < values.Length - 2 && share > shares[key + 1])
            {
                key++;
            }

            var span = shares[key + 1] - shares[key];
            var t = (share - shares[key]) / span;
            var eased = float.Lerp(values[key], values[key + 1], t * t * (3 - 2 * t));
            samples[step] = sign * (eased + span * t * (1 - t) * ((1 - t) * Slope(key) - t * Slope(key + 1)));
        }

        float Slope(int at)
        {
            // A course that ends where it began runs on through the seam.
            var last = values.Length - 1;
            if ((at == 0 || at == last) && values[0] != values[last])
            {
                return 0;
            }

            var (before, after) = (Rise((at + last - 1) % last), Rise(at % last));
            return before * after > 0 ? 2 * before * after / (before + after) : 0;
        }

        float Rise(int from) => (values[from + 1] - values[from]) / (shares[from + 1] - shares[from]);
    }

    public float At(float share)
    {
        var position = share * Steps;
        var step = Math.Min((int)position, Steps - 1);
        return float.Lerp(samples[step], samples[step + 1], position - step);
    }
}
