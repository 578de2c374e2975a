namespace Zentrova.Debug;

public enum CheatPanelType { Ingame = 0, UI = 1 }

public enum ButtonAction { Click = 0, Hold = 1, Swipe = 2 }

/// <summary>Opens the cheat panel when its button is held and, if it is of that kind, when it is clicked.</summary>
public sealed class ButtonCheat : Component, IPointerListener
{
    public CheatPanelType _panelType;
    public ButtonAction _action;

    /// <summary>In scaled seconds, so a hold does not count while the game is paused.</summary>
    public float _holdDuration = 1.5f;

    Button? _button;
    bool _pressed;
    float _timer;

    public void OnPointerDown() => (_timer, _pressed) = (0, true);

    public void OnPointerUp() => (_timer, _pressed) = (0, false);

    public void ShowCheatPanel()
    {
        if (!Enum.IsDefined(_panelType))
        {
            throw new ArgumentOutOfRangeException(nameof(_panelType));
        }

        CheatPanel.Instance.Show();
    }

    protected override void OnCreate() => _button = Node.Get<Button>();

    protected override void OnStart()
    {
        if (_button != null && _action == ButtonAction.Click)
        {
            _button.AddListener(ShowCheatPanel);
        }
    }

    protected override void OnUpdate()
    {
        if (!_pressed)
        {
            return;
        }

        _timer += Time.Delta;
        if (_timer >= _holdDuration)
        {
            ShowCheatPanel();
            OnPointerUp();
        }
    }
}
