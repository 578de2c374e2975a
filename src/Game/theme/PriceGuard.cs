namespace PellamGame;

/// <summary>
/// Lets a priced button buy only at a price that the player has had a moment to see. For <see cref="SettleSeconds"/>
/// after what its labels show changes while it is on the screen (an amount, or whether an amount is shown at all), the
/// button takes no press, and it does not look disabled meanwhile. A press counts by the moment it came, so clicks made
/// before the change and handed over frames later, as a slow machine hands over queued clicks, are not taken either.
/// Presses further apart each buy at the price that they saw.
/// </summary>
public sealed class PriceGuard(Control control, Label[] labels) : Component
{
    /// <summary>Real seconds after a change of price in which the button takes no press.</summary>
    public const float SettleSeconds = 0.3f;

    readonly string[] texts = new string[labels.Length];
    readonly bool[] shown = new bool[labels.Length];

    /// <summary>Off while the button is hidden: a button shown afresh shows its price afresh, and is read anew.</summary>
    [NotCopied]
    bool seen;

    protected override void OnEnable() => seen = false;

    protected override void OnLateUpdate()
    {
        if (Read() && seen)
        {
            control.TakeNoPressesFor(SettleSeconds);
        }

        seen = true;
    }

    /// <summary>Takes what the labels show now, and says whether it differs from what they showed before.</summary>
    bool Read()
    {
        var changed = false;
        for (var i = 0; i < labels.Length; i++)
        {
            var (text, on) = (labels[i].Text, labels[i].IsActiveAndEnabled);
            if (on != shown[i] || !string.Equals(text, texts[i], StringComparison.Ordinal))
            {
                (texts[i], shown[i], changed) = (text, on, true);
            }
        }

        return changed;
    }
}
