namespace PellamEngine;

/// <summary>How hard and how long the field shakes: world units and scaled seconds.</summary>
public sealed record ShakePreset(float Strength, float Seconds);

/// <summary>The one fixed view: centred on the origin, y up, and as large as the canvas in any window.</summary>
public static class Camera
{
    public const float PixelsPerUnit = 96;
    public const float HalfHeight = 10;
    public const float HalfWidth = 5.625f;

    public static readonly Vector2 CanvasSize = new(1080, 1920);
    public static readonly Rect View = Rect.Around(Vector2.Zero, CanvasSize / PixelsPerUnit);

    static ShakePreset? shake;
    static float shakeLeft;

    /// <summary>Added to the field when it is drawn. Positions, and the interface, do not move.</summary>
    public static Vector2 ShakeOffset { get; private set; }

    /// <summary>A part of <see cref="ShakeOffset"/> that the game sets itself.</summary>
    public static Vector2 Displacement { get; set; }

    /// <summary>From canvas pixels, counted from the lower left corner.</summary>
    public static Vector2 ScreenToWorld(Vector2 screen) => (screen - CanvasSize / 2) / PixelsPerUnit;

    public static Vector2 WorldToScreen(Vector2 world) => world * PixelsPerUnit + CanvasSize / 2;

    public static void Shake(ShakePreset preset)
    {
        shake = preset;
        shakeLeft = preset.Seconds;
    }

    internal static void Advance()
    {
        shakeLeft -= Time.Delta;
        var reach = shake != null && shakeLeft > 0 && Time.Delta > 0 ? shake.Strength * shakeLeft / shake.Seconds : 0;
        ShakeOffset = reach > 0 ? new Vector2(Rng.Cosmetic(-reach, reach), Rng.Cosmetic(-reach, reach)) : Vector2.Zero;
        ShakeOffset += Displacement;
    }
}
