/*
 * Adds small random offsets to the camera's displacement at each tick; the offsets pile up, so
 * StopShaking must zero it.
 */
namespace PellamGame;

// A slight, short shake of the field.
public sealed partial class MainController
{
    const float ShakeReach = 0.015f;
    const float ShakeInterval = 0.02f;
    const float ShakeSeconds = 0.2f;

    DelayedCall? shaking;

    public void CameraShake()
    {
        // While one shake is pending, a further call neither restarts nor lengthens it.
        if (shaking is not { IsPending: true })
        {
            shaking = Every(0, ShakeInterval, ShakeCamera);
            After(ShakeSeconds, StopShaking);
        }
    }

    public void ShakeCamera() => Camera.Displacement += new Vector2(Rng.Value * ShakeReach * 1.5f - ShakeReach);

    public void StopShaking()
    {
        shaking?.Cancel();
        Camera.Displacement = Vector2.Zero;
    }
}
