namespace PellamGame;

/// <summary>How the sign-in dialog ended. The error is empty when there was none.</summary>
public sealed record SignInResult(string RawResult = "", string Error = "", bool Cancelled = false);

/// <summary>The members of a profile query's answer, or why there is none.</summary>
public sealed record GraphResult(IReadOnlyDictionary<string, string> Members, string Error = "");

/// <summary>The social network that says who the player is. Callbacks run on the main thread.</summary>
public interface ISignInService
{
    bool IsInitialized { get; }

    /// <summary>The account id of the current access token; none while nobody is signed in.</summary>
    string? UserId { get; }

    /// <param name="completed">Called when the start has succeeded or failed.</param>
    /// <param name="gameShown">Called with false while a window of the service hides the game, and with true afterwards.</param>
    void Initialize(Action completed, Action<bool> gameShown);

    void ActivateApp();

    /// <summary>Asks for the link through which the game was installed; it is empty when there was none.</summary>
    void FetchDeferredLink(Action<string> received);

    void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult?> completed);

    void Get(string query, Action<GraphResult> completed);

    void LogOut();
}
