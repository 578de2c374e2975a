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

    static MainController Root => MainController.GetInstance();

    public void LoginFacebook()
    {
        if (!MPHelper.checkInternetAvail())
        {
            return;
        }

        if (SignIn.Service.UserId is not { } account)
        {
            CallFBLogin();
            return;
        }

        Root.ShowPopupLoading(true);
        SignIn.Service.ActivateApp();
        AskForName(account);
    }

    public void CallFBLogin() => StartRoutine(CallFBLoginTask());

    public void LoginServer() =>
        StartRoutine(PostRequest(SaveGameConfig.URL_LOGIN, Request.Login(FBId, UserName, SaveGameConfig.deviceType)));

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
        if (linked)
        {
            yield return Wait.Seconds(0.25f);
        }

        Root.ShowPopupLoading(false);
        if (!linked)
        {
            SayFailed();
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
        if (result.Error.Length > 0)
        {
            Root.ShowPopupLoading(false);
        }
        else
        {
            UserName = result.Members.GetValueOrDefault("name", UserName);
        }

        LoginServer();
    }
}
