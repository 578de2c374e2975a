namespace PellamGame;

// The loading overlay is up while a caller has asked for it or a hold keeps it.
public sealed partial class MainController
{
    readonly List<LoadingHold> loadingHolds = [];
    bool loadingAsked;

    /// <summary>True while a hold keeps the loading overlay up.</summary>
    public bool IsHeld => loadingHolds.Count > 0;

    /// <summary>True while the loading overlay is up, whether a hold keeps it or a caller only showed it.</summary>
    public bool IsLoading => loadingPopup is { ActiveSelf: true };

    /// <summary>The cover or the loading overlay lies over the game, and nothing beneath them may be reached.</summary>
    public bool HoldsScreen => IsCovered || IsLoading;

    /// <param name="saying">The text key of what the wait is for.</param>
    public LoadingHold HoldLoading(Action? cancel = null, string? saying = null)
    {
        var hold = new LoadingHold(this, cancel, saying);
        loadingHolds.Add(hold);
        ShowLoadingOverlay();
        return hold;
    }

    internal void Release(LoadingHold hold)
    {
        if (loadingHolds.Remove(hold))
        {
            ShowLoadingOverlay();
        }
    }

    void ShowLoadingOverlay()
    {
        var show = loadingAsked || IsHeld;
        if (show)
        {
            loadingPopup ??= CoverLayout.LoadingOverlay().Under(Scenes.PersistentRoot);
        }

        if (loadingPopup != null)
        {
            loadingPopup.SetActive(show);
            var overlay = loadingPopup.Require<LoadingOverlayController>();
            overlay.Offer(loadingHolds.LastOrDefault(hold => hold.Cancel != null));
            overlay.Say(loadingHolds.LastOrDefault(hold => hold.Saying != null)?.Saying);
        }
    }
}
