/*
 * Signs the player in by a typed name kept in the preferences. LogIn stores it, and UserId and Get
 * both work from the stored name, so signing out only has to delete it.
 */
namespace PellamGame;

/// <summary>Stands in for the social network: the player types a name, and the same name is always the same account.</summary>
public sealed class LocalSignInService : ISignInService
{
    const string NameKey = "localSignInName";
    const int IdLength = 16;

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// Upper-casing first makes "Ann" and "ANN" one account. The id is the first 16 characters of
    /// the signature, and null while the name is empty.
    /// </summary>
    public string? UserId => Name.Length == 0 ? null : Request.GenMacSignature(Name.ToUpperInvariant())[..IdLength];

    static string Name => Prefs.GetString(NameKey);

    public void Initialize(Action completed, Action<bool> gameShown)
    {
        IsInitialized = true;
        completed();
    }

    public void ActivateApp() => Log.Info("Sign-in: the local stand-in is active.");

    public void FetchDeferredLink(Action<string> received) => received("");

    public void LogIn(IReadOnlyList<string> readPermissions, Action<SignInResult?> completed) => SignInLayout.Build().Ask(name =>
    {
        // Leaving the dialog without a name keeps any name stored earlier.
        if (name != null)
        {
            Prefs.SetString(NameKey, name);
        }

        completed(new SignInResult(name ?? "", Cancelled: name == null));
    });

    public void Get(string query, Action<GraphResult> completed) =>
        completed(new GraphResult(new Dictionary<string, string> { ["name"] = Name }, UserId == null ? "Nobody is signed in." : ""));

    public void LogOut() => Prefs.Delete(NameKey);
}
