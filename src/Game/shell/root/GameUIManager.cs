namespace PellamGame;

/// <summary>
/// The back key: it closes the root's popup, else presses the way out of what lies on top, else closes the home screen's popup,
/// and offers to quit only at the bare home or title screen. In a battle the battle has the key. Beneath the cover or the
/// loading overlay it reaches nothing, as a click would not: it presses only a way out shown over them, such as a wait's Cancel.
/// </summary>
public sealed class GameUIManager : Component
{
    static GameUIManager? current;

    public bool inGamePlay;

    /// <summary>This frame's back key went to the root's popup or its cover, so the scene must leave it alone.</summary>
    public bool TookBackKey { get; private set; }

    public static GameUIManager instance => GetInstance();

    public static GameUIManager GetInstance() => Persistent.Ensure(ref current);

    // Only the home scene clears the flag, so a scene reached from a battle, such as the boss list, is no battle.
    static bool InBattle => Scenes.Find<GamePlayController>() != null;

    protected override void OnUpdate()
    {
        TookBackKey = false;
        if (!Input.KeyDown(Key.Escape))
        {
            return;
        }

        var root = MainController.GetInstance();
        TookBackKey = root.HoldsScreen || root.CloseCurrentPopup();
        if (TookBackKey && root.IsLoading)
        {
            BackButton.PressTopmost();
        }

        if (TookBackKey || (inGamePlay && InBattle))
        {
            return;
        }

        GoBack();
    }

    static void GoBack()
    {
        var hub = GamePopupController.instance;
        if (BackButton.PressTopmost() || (hub != null && hub.CloseCurrentPopup()))
        {
            return;
        }

        if ((hub != null || Scenes.Find<SplashController>() != null) && !BackButton.AnyPopupShown)
        {
            MainController.GetInstance().ShowPopupQuitGame();
        }
    }
}
