namespace PellamGame;

/// <summary>Links the game to an account: the social network's sign-in, then the game service's login.</summary>
public sealed class LoginSeverControler : Component
{
    public const string KEY_LOGINED_FACE = "loginfacebooked";

    public string FBId = "";
    public string UserName = "";

    /// <summary>True while the sign-in dialog is open.</summary>
    bool loginOnce;

    /// <summary>The account that the dialog has just signed in, until its login has been answered.</summary>
    string? dialogAccount;

    /// <summary>
    /// Covers the screen from the name's submission until the login's reply, so that one sign-in goes at a time: a second
    /// press of Link would send a second login, whose reply asks about a game that is only this device's own.
    /// </summary>
    LoadingHold? signingIn;

    Routine? posting;

    static MainController Root => MainController.GetInstance();

    public void LoginFacebook()
    {
        if (!MPHelper.checkInternetAvail() || signingIn != null)
        {
            return;
        }

        if (SignIn.Service.UserId is not { } account)
        {
            CallFBLogin();
            return;
        }

        Cover();
        SignIn.Service.ActivateApp();
        AskForName(account);
    }

    public void CallFBLogin() => StartRoutine(CallFBLoginTask());

    public void LoginServer()
    {
        var steps = posting = StartRoutine(PostRequest(SaveGameConfig.URL_LOGIN, Request.Login(FBId, UserName, SaveGameConfig.deviceType)));
        StartRoutine(EndWhenStopped(steps));
    }

    /// <summary>False, with nothing stored, when the reply is not a successful login.</summary>
    /// <param name="account">The account that the dialog signed in; the login row takes it, and the name, only from a login.</param>
    public static bool ProgressDataLogin(string dataJson, string? account = null, string? userName = null)
    {
        if (LoginReply.Read(dataJson) is not { } reply)
        {
            return false;
        }

        if (LoginRow.Current is { } row)
        {
            (row.fbId, row.userName) = (account ?? row.fbId, userName ?? row.userName);
        }

        SaveGameController.Instance.CanSaveData = true;
        SaveGameController.PlayerSave.ParseData(reply);
        SaveGameController.AwaitsChoice = !SaveGameController.PlayerSave.UserNew;
        if (SaveGameController.PlayerSave.UserNew)
        {
            Root.ShowAlert("", Translation.Get("link_succeeded"));

            // A new account holds nothing yet: all of this device's game is owed to it.
            SaveGameZentrovaManager.Instance.SendWholeGame();
        }
        else if (UserDetailUI.instance is { Node.ActiveInScene: true } profile)
        {
            profile.ShowPopupConfirm();
        }
        else
        {
            // The player closed the profile while the answer was on its way: a new one puts the question as it opens.
            Root.ShowPopupProfile();
        }

        return true;
    }

    static void SayFailed()
    {
        if (GameService.IsCutOff)
        {
            // The player must not take it for a passing failure of the service.
            GameService.TellSettingsUnreadable();
        }
        else
        {
            Root.ShowAlert("", Translation.Get("sign_in_failed"));
        }
    }

    IEnumerator PostRequest(string url, OrderedDictionary<string, string> fields)
    {
        var call = GameService.Post(url, fields);
        yield return call;
        var linked = call.Error == null && ProgressDataLogin(call.Text, dialogAccount, UserName);
        dialogAccount = null;

        // At once, so that the question that the reply may have put can be answered as it opens.
        Uncover();
        if (!linked)
        {
            SayFailed();
        }
    }

    /// <summary>A login that stops on an error ends as a failed one, so that the cover goes and the player is told.</summary>
    IEnumerator EndWhenStopped(Routine steps)
    {
        yield return steps;
        if (signingIn != null && posting == steps)
        {
            Uncover();
            SayFailed();
        }
    }

    void Cover() => signingIn ??= Root.HoldLoading(CancelSignIn);

    void Uncover()
    {
        signingIn?.Release();
        signingIn = null;
    }

    /// <summary>A reply still on its way finds the routine stopped, so it links nothing.</summary>
    void CancelSignIn()
    {
        posting?.Stop();
        dialogAccount = null;
        if (signingIn != null)
        {
            Uncover();
            Root.ShowAlert("", Translation.Get("sign_in_cancelled"));
        }
    }

    IEnumerator CallFBLoginTask()
    {
        while (!SignIn.Service.IsInitialized)
        {
            yield return Wait.Seconds(0.5f);
        }

        if (!loginOnce)
        {
            loginOnce = true;
            SignIn.Service.LogIn(["public_profile"], HandleResult);
        }
    }

    void HandleResult(SignInResult? result)
    {
        loginOnce = false;
        if (result is { Error: "", Cancelled: false, RawResult: not "" } && SignIn.Service.UserId is { } account)
        {
            dialogAccount = account;
            Cover();
            AskForName(account);
        }
        else if (result is not { Cancelled: true })
        {
            // Giving up the dialog is the player's own choice, and needs no word.
            SayFailed();
        }
    }

    void AskForName(string account)
    {
        FBId = account;
        SignIn.Service.Get("me?fields=name", DisplayUsername);
    }

    void DisplayUsername(GraphResult result)
    {
        Prefs.SetInt(KEY_LOGINED_FACE, 1);

        // Without the name the login still goes, with the last one, and the cover stays for its reply.
        if (result.Error.Length == 0)
        {
            UserName = result.Members.GetValueOrDefault("name", UserName);
        }

        LoginServer();
    }
}
