namespace PellamGame;

/// <summary>The countdown behind the shade of a skill or spell button.</summary>
public static class Cooldown
{
    const float StepSeconds = 0.1f;

    /// <summary>Tells the share of the time that is left, from 1 down to 0, ten times a second.</summary>
    public static IEnumerator Run(float seconds, Action<float> showShareLeft, Action ended)
    {
        var steps = (int)Math.Ceiling(Math.Round(seconds / StepSeconds, 3));
        for (var step = 0; step < steps; step++)
        {
            showShareLeft(1 - step * StepSeconds / seconds);
            yield return Wait.Seconds(StepSeconds);
        }

        showShareLeft(0);
        ended();
    }
}
