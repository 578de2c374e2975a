namespace PellamGame;

/// <summary>The back key: it closes the root's popup, else the home screen's, and else offers to quit.</summary>
public sealed class GameUIManager : Component
{
    static GameUIManager? current;

    public bool inGamePlay;

    public static GameUIManager instance => GetInstance();

    public static GameUIManager GetInstance() => Persistent.Ensure(ref current);

    protected override void OnUpdate()
    {
        if (!Input.KeyDown(Key.Escape) || MainController.GetInstance().CloseCurrentPopup() || inGamePlay)
        {
            return;
        }

        if (GamePopupController.instance is { } hub && !hub.CloseCurrentPopup())
        {
            MainController.GetInstance().ShowPopupQuitGame();
        }
    }
}
