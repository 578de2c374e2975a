/*
 * Runs one counting routine at a time: a new total stops the old count, interpolates from the
 * number now shown and writes the exact target last.
 */
using System.Globalization;

namespace Zentrova.UI.Ingame;

/// <summary>The battle's coin counter: it pops and counts up to each new total.</summary>
public sealed class CoinGroup : Component
{
    const float PopScale = 1.4f;
    const float PopSeconds = 0.2f;

    public Label _textContent = null!;
    public float _duration = 0.5f;

    int _score;
    Routine? _counter;

    public void SetText(int target)
    {
        _counter?.Stop();
        _counter = StartRoutine(CountTo(target));
    }

    IEnumerator CountTo(int target)
    {
        // Ends an unfinished pop, whose tweens would otherwise compete with the new one for the
        // scale.
        Node.KillTweens();
        Node.TweenScale(PopScale, PopSeconds).Then(() => Node.TweenScale(1, PopSeconds));
        var start = _score;
        for (var elapsed = 0f; elapsed < _duration; elapsed += Time.Delta)
        {
            Show((int)float.Lerp(start, target, elapsed / _duration));
            yield return null;
        }
        Show(target);
    }

    void Show(int score)
    {
        // Kept at every step, so a count from 0 to 100 interrupted at 40 goes on from 40.
        _score = score;
        _textContent.Text = score.ToString(CultureInfo.InvariantCulture);
    }
}
