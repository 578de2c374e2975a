namespace PellamEngine;

/// <summary>A switch. Setting <see cref="IsOn"/> by code tells the value listeners too; only a click tells <see cref="Clicked"/>.</summary>
public sealed class Toggle : Control
{
    Action<bool>? listeners;
    ToggleGroup? group;
    bool isOn;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                SetSilently(value);
                listeners?.Invoke(value);
            }
        }
    }

    /// <summary>Called after a click has changed the value, or has found it on in its group.</summary>
    public Action? Clicked { get; set; }

    public ToggleGroup? Group
    {
        get => group;
        set
        {
            group = value;
            value?.Join(this);
        }
    }

    public void SetSilently(bool on)
    {
        isOn = on;
        if (on)
        {
            group?.SwitchOthersOff(this);
        }
    }

    public void AddListener(Action<bool>? listener) => listeners += listener;

    public void RemoveAllListeners() => listeners = null;

    public override void Click()
    {
        IsOn = !isOn || group != null;
        Clicked?.Invoke();
    }

    protected internal override void OnCreate()
    {
        base.OnCreate();
        group?.Join(this);
    }
}

/// <summary>Keeps at most one of its toggles on. A click never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    readonly List<Toggle> members = [];

    internal void Join(Toggle toggle)
    {
        if (!members.Contains(toggle))
        {
            members.Add(toggle);
        }
    }

    internal void SwitchOthersOff(Toggle chosen)
    {
        foreach (var other in members.FindAll(member => member != null && member != chosen))
        {
            other.IsOn = false;
        }
    }
}
