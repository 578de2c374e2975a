namespace PellamGame.BaseController;

public sealed partial class GamePlayController
{
    const float SecondsBeforeCleanUp = 0.5f;
    const float SecondsBeforeDestroying = 0.2f;

    /// <summary>What is removed when the battle is over.</summary>
    public List<Node> listPoolOBj = [];

    /// <summary>A win has been recorded but not yet paid; leaving now would lose its rewards.</summary>
    public bool rewardsPending;

    /// <summary>The next scene has been asked for.</summary>
    public bool IsLeaving { get; private set; }

    public void PauseGame()
    {
        if (!_isSlowMotion)
        {
            gameStatus = GameStatus.Pause;
        }
    }

    /// <summary>Pauses a running battle behind the pause menu.</summary>
    public void OpenPauseMenu()
    {
        if (gameStatus == GameStatus.Play && !_isSlowMotion && !IsLeaving && GamePopupInGameController.instance != null)
        {
            GamePopupInGameController.instance.ShowPopupPause();
            PauseGame();
        }
    }

    public void ClosePauseMenu()
    {
        GamePopupInGameController.instance.ClosePopup();
        ContinueGame();
    }

    public void ContinueGame()
    {
        if (!_isSlowMotion)
        {
            SetTimeScale(1);
            gameStatus = GameStatus.Play;
            SoundManager.GetInstance().ResumeSound();
        }
    }

    public void HomeScene()
    {
        DestroyAllPool();
        LeaveFor(SceneNames.Home);
    }

    /// <summary>Starts the stage afresh, at no cost.</summary>
    public void ReplayGame()
    {
        if (!_isSlowMotion)
        {
            DestroyAllPool();
            LeaveFor(SceneNames.Battle);
            SoundManager.GetInstance().ResumeSound();
        }
    }

    /// <summary>The one way out of a battle, so that the next scene always runs at normal speed.</summary>
    public void LeaveFor(string scene)
    {
        IsLeaving = true;
        ResetSpeed();
        GotoScene(scene);
    }

    /// <summary>Ends the battle: stops the waves now, and clears the field a moment later.</summary>
    public void DestroyAllPool() => StartRoutine(RemovePool());

    protected override void OnApplicationPause(bool paused)
    {
        AdsManager.Instance.Pause(paused);
        if (paused && !isTutorial)
        {
            OpenPauseMenu();
        }
    }

    void GoBack()
    {
        switch (gameStatus)
        {
            case GameStatus.Win or GameStatus.GameOver when !rewardsPending:
                // The end screen's own way out, once it shows; a hunt's leads back to the boss list.
                if (!BackButton.PressTopmost())
                {
                    LeaveFor(SceneNames.Home);
                }

                break;
            case GameStatus.Pause when Scenes.Find<BattleHold>() is { } details:
                details.Controller().ClosePopup();
                break;
            case GameStatus.Pause:
                ClosePauseMenu();
                break;
            case GameStatus.Play:
                OpenPauseMenu();
                break;
        }
    }

    IEnumerator RemovePool()
    {
        gameStatus = GameStatus.GameOver;
        if (enemyWaveManager != null)
        {
            enemyWaveManager.StopAllRoutines();
            enemyWaveManager.Enabled = false;
        }
        yield return Wait.Seconds(SecondsBeforeCleanUp);
        foreach (var leftover in listPoolOBj)
        {
            leftover.SetActive(false);
            leftover.Destroy(SecondsBeforeDestroying);
        }
        listPoolOBj.Clear();
    }
}
