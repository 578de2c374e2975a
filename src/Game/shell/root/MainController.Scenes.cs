namespace PellamGame;

// Scene changes, one at a time, behind the cover. They run in real time: a battle can be paused while it is still covered.
public sealed partial class MainController
{
    const float SettleSeconds = 2;

    Routine? _LoadSceneCover;
    CoverSceneController? coverScenePopup;
    SceneLoad? sceneAsync;
    string _preloadScene = "";

    /// <summary>From the start of a scene change until its cover has gone.</summary>
    public bool IsCovered => coverScenePopup != null && coverScenePopup.Node.ActiveSelf;

    /// <summary>The new scene always replaces the current one. While a change runs, this only closes a popup.</summary>
    public void goToScecen(string scene, bool additive = true)
    {
        if (!Scenes.Has(scene))
        {
            throw new ArgumentException($"There is no scene \"{scene}\".", nameof(scene));
        }

        CloseCurrentPopup();
        if (_LoadSceneCover is not { IsOver: false })
        {
            _LoadSceneCover = StartRoutine(LoadSceneCover(scene));
        }
    }

    public void PreloadScene(string sceneName)
    {
        if (_preloadScene != sceneName)
        {
            _preloadScene = sceneName;
            StartRoutine(IEnumPreloadScene(sceneName));
        }
    }

    IEnumerator IEnumPreloadScene(string sceneName)
    {
        yield return Wait.Seconds(0.5f);
        sceneAsync ??= BeginHeldLoad(sceneName);
    }

    static SceneLoad BeginHeldLoad(string sceneName)
    {
        var load = Scenes.Load(sceneName);
        load.AllowActivation = false;
        return load;
    }

    static IEnumerator Activate(SceneLoad load)
    {
        yield return Wait.Until(() => load.Progress >= SceneLoad.HeldProgress);
        yield return Wait.RealSeconds(0.1f);
        PopupManager.Preload()?.HideAll();
        load.AllowActivation = true;
    }

    IEnumerator LoadSceneCover(string sceneName)
    {
        var cover = coverScenePopup ??= CoverLayout.SceneCover().Under(Scenes.PersistentRoot);
        cover.SetActive(true);
        cover.ShowCoverScene(true);
        yield return Wait.RealSeconds(0.7f);

        if (Scenes.Find<GameTextAssets>() is { } textAssets)
        {
            textAssets.Node.Destroy();
            yield return Wait.RealSeconds(0.2f);
        }

        var startedAt = Time.Real;
        yield return Wait.RealSeconds(0.1f);

        // A load of another scene is simply replaced.
        sceneAsync = sceneAsync?.Name == sceneName ? sceneAsync : BeginHeldLoad(sceneName);
        _preloadScene = sceneName;
        yield return Activate(sceneAsync);
        Log.Info($"TimeLoad: {Time.Real - startedAt:0.00}");
        yield return Wait.RealSeconds(SettleSeconds);

        cover.ShowCoverScene(false);
        sceneAsync = null;
        FireBaseReportManager.GetInstance().UserInteract(sceneName);
    }
}
