namespace PellamGame.BaseController;

/// <summary>The part of a result popup that settles the battle once the popup is up.</summary>
public interface IBattleResult
{
    void ShowResult();
}

/// <summary>Shows a battle's pause menu and its result popups.</summary>
public sealed class GamePopupInGameController : Component
{
    public static GamePopupInGameController instance = null!;

    public Node blackFilter = null!;
    public Node? popupPause;

    /// <summary>Each carries a <see cref="PopupController"/> and an <see cref="IBattleResult"/>.</summary>
    public Template popupWinPrefabs = null!, popupLosePrefabs = null!;

    Node? popupWin;
    Node? popupLose;
    Node? curPopup;

    static GamePlayController Battle => GamePlayController.instance;

    public static GamePopupInGameController GetInstance() => instance;

    public void ShowPopupWin()
    {
        Battle.gameStatus = GameStatus.Win;
        CastleIngameController.instance!.ResetWarningImage();
        if (!Battle.isTutorial)
        {
            GameStats.Instance.SaveIngameStats();
        }
        ShowResult(popupWin ??= popupWinPrefabs.Create(Node));
    }

    /// <summary>A boss hunt differs only in the template that its scene gives this host.</summary>
    public void ShowPopupWinBoss() => ShowPopupWin();

    /// <summary>The caller has already ended the battle.</summary>
    public void ShowPopupLose()
    {
        GameStats.Instance.SaveIngameStats();
        ShowResult(popupLose ??= popupLosePrefabs.Create(Node));
    }

    public void ShowPopupPause()
    {
        if (popupPause == null)
        {
            return;
        }
        Show(popupPause);
        ResetTimeScale();
        SoundManager.GetInstance().PauseSound();
        PlayerManager.GetInstance().SaveGameStats();
    }

    /// <summary>Only closes; <see cref="GamePlayController.ContinueGame"/> lets the battle go on.</summary>
    public void ClosePopup()
    {
        curPopup?.Get<PopupController>()?.ClosePopup();
        StartRoutine(HideBlurAnim());
    }

    public void ResetTimeScale() => Battle.SetTimeScale(0);

    protected override void OnCreate() => instance = this;

    void ShowResult(Node popup)
    {
        popup.MoveToFront();
        Show(popup);
        popup.Require<IBattleResult>().ShowResult();
    }

    void Show(Node popup)
    {
        curPopup = popup;
        StartRoutine(ShowBlurAnim());
        popup.Require<PopupController>().ShowPopup();
    }

    IEnumerator ShowBlurAnim() => SwitchFilter(on: true);

    IEnumerator HideBlurAnim() => SwitchFilter(on: false);

    IEnumerator SwitchFilter(bool on)
    {
        yield return Wait.EndOfFrame;
        blackFilter.SetActive(on);
    }
}
