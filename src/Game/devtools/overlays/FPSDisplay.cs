/*
 * Keeps a running average of the unscaled frame time and writes it to the label on each update.
 */
namespace PellamGame;

/// <summary>Shows the smoothed frame time.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    public Label label = null!;

    /// <summary>In seconds.</summary>
    public float deltaTime;

    protected override void OnUpdate()
    {
        // From 10 ms, one 30 ms frame gives 12 ms, shown as 83 fps.
        deltaTime += (Time.UnscaledDelta - deltaTime) * Smoothing;
        label.Text = $"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)";
    }
}
