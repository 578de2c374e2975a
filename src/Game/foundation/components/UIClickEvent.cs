namespace Zentrova.Base;

/// <summary>Calls an action when the player presses on the node's collider.</summary>
public class UIClickEvent : Component, IPointerListener
{
    public Action? _action;

    public void OnPointerDown() => _action?.Invoke();
}
