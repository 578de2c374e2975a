namespace PellamGame;

/// <summary>The battlefield as a place to press: while it is held, the heroes shoot at the pointer.</summary>
public class InGameAreaClick : Component, IPointerListener
{
    public static InGameAreaClick? instance;

    public bool isHoldDown;

    public static bool IsHeld => instance != null && instance.isHoldDown;

    public static InGameAreaClick? GetInstance() => instance;

    public void OnHoldDownTouch() => isHoldDown = true;

    public void OnReleaseTouch() => isHoldDown = false;

    void IPointerListener.OnPointerDown() => OnHoldDownTouch();

    void IPointerListener.OnPointerUp() => OnReleaseTouch();

    protected override void OnStart() => instance = this;

    protected override void OnDisable() => OnReleaseTouch();
}
