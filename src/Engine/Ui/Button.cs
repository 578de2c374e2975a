namespace PellamEngine;

/// <summary>Calls its listeners, in the order in which they were added, when clicked.</summary>
public sealed class Button : Control
{
    Action? listeners;

    /// <summary>Called on every click, before the listeners; removing all listeners leaves it. For the click's sound.</summary>
    public Action? Feedback { get; set; }

    public void AddListener(Action? listener) => listeners += listener;

    public void RemoveListener(Action listener) => listeners -= listener;

    public void RemoveAllListeners() => listeners = null;

    public override void Click()
    {
        Feedback?.Invoke();
        listeners?.Invoke();
    }
}
