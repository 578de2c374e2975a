/*
 * Opens and closes one popup by playing the clip for its type. Closing takes two steps: Close
 * starts the clip and a delayed call, and after CloseSeconds HidePopup switches the node off or
 * destroys it. The pending call is the record of that state, which IsClosing reports, so showing
 * or hiding the popup in the meantime must cancel it.
 */
namespace PellamGame;

public enum PoopupType { PopupCenter = 1, PopupFullScene = 2, PopupScaleHeight = 3, PopupBottom = 4, NoOne = 5 }

/// <summary>Shows and closes one popup, with its animation and sound.</summary>
public sealed class PopupController : Component
{
    public const string SHOW_POPUP = "ShowPopup";
    public const string HIDE_POPUP = "HidePopup";
    public const string SHOW_POPUP_ScaleHeight = "ShowPopupCenter";
    public const string HIDE_POPUP_ScaleHeight = "HidePopupCenter";
    public const string SHOW_POPUP_BOTTOM = "ShowPopupBottom";
    public const string HIDE_POPUP_BOTTOM = "HidePopupBottom";

    public const float CloseSeconds = 0.5f;

    public Animator? _anim;

    /// <summary>Closing destroys the popup instead of switching it off.</summary>
    public bool _destroy;

    public PoopupType curPopupType = PoopupType.PopupCenter;

    /// <summary>Whether it animates at time scale 0.</summary>
    public bool _updateMode = true;

    DelayedCall? pendingHide;

    /// <summary>It has been closed and is fading out.</summary>
    public bool IsClosing => pendingHide is { IsPending: true };

    public void ShowPopup()
    {
        // Without this, a popup reopened while it fades out would be hidden again when the old
        // call fires.
        pendingHide?.Cancel();
        Node.SetActive(true);
        if (Node.Get<Canvas>() is { } canvas)
        {
            canvas.BringToFront();
        }

        if (_anim == null)
        {
            return;
        }

        if (curPopupType != PoopupType.NoOne)
        {
            _anim.Play(ByType(SHOW_POPUP, SHOW_POPUP_ScaleHeight, SHOW_POPUP_BOTTOM));
        }

        SoundManager.GetInstance().PlaySound(SoundManager.Open_Screen_sfx, 1);
    }

    public void ClosePopup()
    {
        // With no clip to wait for, the popup goes at once rather than after half a second.
        if (_anim != null && curPopupType == PoopupType.NoOne)
        {
            HidePopup();
            SoundManager.GetInstance().PlaySound(SoundManager.Close_sfx, 1);
            return;
        }

        Close(ByType(HIDE_POPUP, HIDE_POPUP_ScaleHeight, HIDE_POPUP_BOTTOM));
    }

    public void ClosePopup(bool hideBlackFilter)
    {
        if (hideBlackFilter)
        {
            GamePopupController.instance?.HideBlackFilter();
        }

        Close(curPopupType == PoopupType.PopupCenter ? HIDE_POPUP : HIDE_POPUP_ScaleHeight);
    }

    public void HidePopup()
    {
        // A direct call during the fade also drops the delayed one, so the popup is not hidden a
        // second time, perhaps after being switched on again.
        pendingHide?.Cancel();
        if (_destroy)
        {
            Node.Destroy();
        }
        else
        {
            Node.SetActive(false);
        }
    }

    protected override void OnCreate()
    {
        // An animator assigned beforehand is kept; otherwise the node's own is taken, if it has
        // one.
        _anim ??= Node.Get<Animator>();
        _anim?.Unscaled = _updateMode;
    }

    // A popup that is switched on without ShowPopup must not stay in the pose its last closing left it in.
    protected override void OnEnable()
    {
        if (curPopupType != PoopupType.NoOne)
        {
            _anim?.Play(ByType(SHOW_POPUP, SHOW_POPUP_ScaleHeight, SHOW_POPUP_BOTTOM));
        }
    }

    void Close(string state)
    {
        // A second close during the fade restarts neither clip nor timer, though the sound plays
        // again.
        if (!IsClosing)
        {
            _anim?.Play(state);
            pendingHide = After(CloseSeconds, HidePopup);
        }

        SoundManager.GetInstance().PlaySound(SoundManager.Close_sfx, 1);
    }

    string ByType(string centre, string scaleHeight, string bottom) => curPopupType switch
    {
        PoopupType.PopupScaleHeight => scaleHeight,
        PoopupType.PopupBottom => bottom,
        _ => centre,
    };
}
