namespace PellamGame;

/// <summary>The back key: it closes the root's popup, else the home screen's, and else offers to quit.</summary>
public sealed class GameUIManager : Component
{
    static GameUIManager? current;

    public bool inGamePlay;

    /// <summary>This frame's back key went to the root's popup or its cover, so the scene must leave it alone.</summary>
    public bool TookBackKey { get; private set; }

    public static GameUIManager instance => GetInstance();

    public static GameUIManager GetInstance() => Persistent.Ensure(ref current);

    protected override void OnUpdate()
    {
        var pressed = Input.KeyDown(Key.Escape);
        TookBackKey = pressed && MainController.GetInstance().CloseCurrentPopup();
        if (!pressed || TookBackKey || inGamePlay)
        {
            return;
        }

        if (GamePopupController.instance is { } hub && !hub.CloseCurrentPopup())
        {
            MainController.GetInstance().ShowPopupQuitGame();
        }
    }
}
