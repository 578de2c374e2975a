namespace PellamGame.BaseController;

public sealed partial class GamePlayController
{
    const float DoubleSpeed = 2;
    const float IdleSpeedButtonAlpha = 0.5f;

    public bool isSpeedUp;
    public bool _isSlowMotion;

    /// <summary>The real seconds in which slow motion would climb from standstill to normal speed.</summary>
    public float _slowDuration = 0.5f;
    public float _slowMotionFactor = 0.05f;

    public Button? btnSpeedUp;
    public Image imgSpeedUp = null!;

    /// <summary>For normal and for double speed.</summary>
    public Sprite?[] sprSpeedUp = [];
    public Node iconLockSpeed = null!;

    Action? _afterSlowMotionAction;

    static bool DoubleSpeedUnlocked => GameConstant.StageIndex(Player.zoneID, Player.stageID) >= Remote.speedUpLevel;

    /// <summary>Sets the time scale. Exactly 1 means the speed that the player has chosen, which may be double.</summary>
    public void SetTimeScale(float timeScale)
    {
        if (timeScale != 1)
        {
            Time.Scale = timeScale;
            return;
        }
        Time.Scale = isSpeedUp ? DoubleSpeed : 1;
        if (btnSpeedUp != null)
        {
            imgSpeedUp.Sprite = sprSpeedUp[isSpeedUp ? 1 : 0];
            imgSpeedUp.Node.Alpha = isSpeedUp ? 1 : IdleSpeedButtonAlpha;
        }
    }

    /// <summary>Ends double speed, so that nothing after the battle inherits it.</summary>
    public void ResetSpeed()
    {
        isSpeedUp = false;
        SetTimeScale(1);
    }

    public void X2SpeedAction()
    {
        if (!DoubleSpeedUnlocked)
        {
            MainController.GetInstance().ShowAlert("", Translation.Format("alert_unlock", Campaign.StageName(Remote.speedUpLevel)));
            return;
        }
        isSpeedUp = !isSpeedUp;
        SetTimeScale(1);
    }

    /// <summary>Nearly stops time, lets it recover, and then runs the action.</summary>
    public void DoSlowMotion(Action? action)
    {
        _afterSlowMotionAction = action;
        Time.Scale = _slowMotionFactor = Math.Min(_slowMotionFactor, 1);
        _isSlowMotion = true;
    }

    public void SkipTutotorialScene() => DoSlowMotion(GamePopupInGameController.instance.ShowPopupWin);

    void RecoverFromSlowMotion()
    {
        Time.Scale += Time.UnscaledDelta / _slowDuration;
        if (Time.Scale >= 1)
        {
            _isSlowMotion = false;
            _afterSlowMotionAction?.Invoke();
            SetTimeScale(1);
        }
    }

    void OfferDoubleSpeed()
    {
        if (btnSpeedUp != null)
        {
            btnSpeedUp.SetActive(Remote.speedX2);
            iconLockSpeed.SetActive(!DoubleSpeedUnlocked);
        }
    }
}
