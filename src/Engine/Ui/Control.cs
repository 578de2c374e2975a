namespace PellamEngine;

/// <summary>A control that takes presses over its node's rectangle. How it looks is up to other components.</summary>
public abstract class Control : Component, IPointerListener
{
    [NotCopied]
    bool down;

    /// <summary>A control that is not interactable still catches the press, and does nothing with it.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsDown => down;

    /// <summary>Its main label, when it has one.</summary>
    public Label Caption { get; set; } = null!;

    /// <summary>Its main picture, when it has one.</summary>
    public Image Face { get; set; } = null!;

    /// <summary>Called when the pointer goes down on it, for controls that are dragged or held.</summary>
    public Action? Pressed { get; set; }

    /// <summary>Called when that press ends, wherever the pointer is.</summary>
    public Action? Released { get; set; }

    /// <summary>
    /// The moment, in <see cref="Time.Real"/> seconds, from which presses are taken: one that came earlier is not, though
    /// it reaches the control only now, as a press made while a long frame ran does.
    /// </summary>
    public float TakesPressesFrom { get; set; } = float.NegativeInfinity;

    /// <summary>Whether a press that comes now would be taken, so far as the moment goes.</summary>
    public bool TakesPressesNow => Time.Real >= TakesPressesFrom;

    bool TakesThisPress => Interactable && Input.PressedAt >= TakesPressesFrom;

    /// <summary>
    /// Takes no press that comes within this many real seconds from now, nor any that came earlier and reaches the
    /// control only later. A later moment set before is kept.
    /// </summary>
    public void TakeNoPressesFor(float seconds) => TakesPressesFrom = Math.Max(TakesPressesFrom, Time.Real + seconds);

    void IPointerListener.OnPointerDown()
    {
        down = TakesThisPress;
        if (down)
        {
            Pressed?.Invoke();
        }
    }

    void IPointerListener.OnPointerUp()
    {
        if (down)
        {
            down = false;
            Released?.Invoke();
        }
    }

    void IPointerListener.OnClick()
    {
        if (TakesThisPress)
        {
            Click();
        }
    }

    /// <summary>Does what a click does, whether or not the control is interactable.</summary>
    public abstract void Click();

    protected internal override void OnCreate() => Node.CatchesClicks = true;

    protected internal override void OnDisable() => down = false;
}
