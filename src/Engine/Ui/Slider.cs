namespace PellamEngine;

/// <summary>Shows a value between 0 and a maximum as the fill of an image.</summary>
public sealed class Slider(Image fill) : Component
{
    float maximum = 1;
    float current;

    public Image Fill => fill;

    /// <summary>The label over the bar, when it has one.</summary>
    public Label Caption { get; set; } = null!;

    public float MaxValue
    {
        get => maximum;
        set
        {
            maximum = Math.Max(value, 0);
            Value = current;
        }
    }

    public float Value
    {
        get => current;
        set
        {
            current = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, maximum);
            fill.Fill = maximum > 0 ? current / maximum : 0;
        }
    }
}
