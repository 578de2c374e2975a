/*
 * Turns a share of a tween's time into a share of its way, both running from 0 to 1; OutQuad to
 * OutBack play their In twin backwards.
 */
namespace PellamEngine;

/// <summary>
/// OutQuad stands first, so its value 0 is the curve of a tween on which Eased was not called.
/// </summary>
public enum Ease { OutQuad, Linear, InQuad, InOutSine, InCubic, OutCubic, InQuart, OutQuart, InCirc, InBack, OutBack, OutElastic }

public static class Easing
{
    /// <summary>
    /// Makes InBack negative until t passes 1.70158 / 2.70158, about 0.63.
    /// </summary>
    const float Overshoot = 1.70158f;
    /// <summary>
    /// Share of the time that one swing of OutElastic takes.
    /// </summary>
    const float SpringPeriod = 0.3f;

    /// <summary>The eased share of the way at a share <paramref name="t"/> of the time.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => t * t * t * t,
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.InOutSine => (1 - MathF.Cos(MathF.PI * t)) / 2,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.OutQuart => 1 - Ease.InQuart.At(1 - t),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        Ease.OutElastic => t >= 1 ? 1 : 1 - MathF.Pow(2, -10 * t) * MathF.Cos(t * MathF.Tau / SpringPeriod),
        _ => t,
    };
}
