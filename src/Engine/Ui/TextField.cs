/*
 * Holds a line of text that the player edits with the keyboard. A click stores the field in the
 * shared static focus, so one field at a time reads the typed characters, which OnUpdate passes to
 * Take. Changes to the text and to the caret both end in Show, which rewrites the caption.
 */
namespace PellamEngine;

/// <summary>One line of typed text, shown literally in the control's caption. A click gives it the keyboard.</summary>
public sealed class TextField : Control
{
    const float BlinkSeconds = 0.5f;

    static TextField? focused;

    string text = "";
    bool caretShown;

    public int MaxLength { get; set; } = 24;

    /// <summary>Called when the return key is pressed.</summary>
    public Action? Submitted { get; set; }

    /// <summary>
    /// Set by code, the text may exceed MaxLength; only typing is held to that limit.
    /// </summary>
    public string Text
    {
        get => text;
        set
        {
            text = value;
            Show();
        }
    }

    public override void Click() => focused = this;

    protected internal override void OnUpdate()
    {
        var hasKeyboard = focused == this;
        // The caret shows in even half seconds: at 1.2 s, 1.2 / 0.5 gives 2, shown; at 1.7 s it
        // gives 3, hidden. The caption is rewritten only on a flip.
        if (caretShown != (hasKeyboard && (int)(Time.Real / BlinkSeconds) % 2 == 0))
        {
            caretShown = !caretShown;
            Show();
        }

        foreach (var character in hasKeyboard ? Input.Typed : "")
        {
            Take(character);
        }
    }

    void Take(char character)
    {
        if (character == '\r')
        {
            Submitted?.Invoke();
        }
        else if (character == '\b')
        {
            // On empty text the length stays at 0, where -1 would make the range throw.
            Text = text[..Math.Max(text.Length - 1, 0)];
        }
        else if (!char.IsControl(character) && text.Length < MaxLength)
        {
            Text += character;
        }
    }

    void Show()
    {
        Caption.Plain = true;
        Caption.Text = caretShown ? text + "|" : text;
    }
}
