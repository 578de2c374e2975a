namespace PellamGame;

/// <summary>The highlight that rises behind the chosen tab button.</summary>
public sealed class TabbarCursor : Component
{
    public const string ShowTrigger = "Show";

    public Animator _anim = null!;

    public void Show(bool show)
    {
        SetActive(show);
        if (show)
        {
            _anim.SetTrigger(ShowTrigger);
        }
    }
}
