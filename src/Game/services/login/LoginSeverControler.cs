namespace PellamGame;

/// <summary>Links the game to an account: the social network's sign-in, then the game service's login.</summary>
public sealed class LoginSeverControler : Component
{
    public const string KEY_LOGINED_FACE = "loginfacebooked";

    public string FBId = "";
    public string UserName = "";

    /// <summary>True while the sign-in dialog is open.</summary>
    bool loginOnce;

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

    public static void ProgressDataLogin(string dataJson)
    {
        // Without a status, only a user id tells a login from an error object.
        if (ServiceReply.Read(dataJson) is not { } reply
            || !(reply.Status is { } status ? status == ServiceReply.Success : !string.IsNullOrEmpty(reply.Text(ServiceKey.USER_ID))))
        {
            return;
        }

        var cloud = SaveGameController.Instance;
        cloud.CanSaveData = true;
        SaveGameController.PlayerSave.ParseData(reply);
        SaveGameController.AwaitsChoice = !SaveGameController.PlayerSave.UserNew;
        if (SaveGameController.PlayerSave.UserNew)
        {
            Root.ShowAlert("", Translation.Get("link_succeeded"));
            cloud.SaveGameFirstTime();
        }
        else if (UserDetailUI.instance != null)
        {
            UserDetailUI.instance.ShowPopupConfirm();
        }
    }

    static IEnumerator PostRequest(string url, OrderedDictionary<string, string> fields)
    {
        var call = GameService.Post(url, fields);
        yield return call;
        if (call.Error == null)
        {
            ProgressDataLogin(call.Text);
            yield return Wait.Seconds(0.25f);
        }

        Root.ShowPopupLoading(false);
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
            LoginRow.Current?.fbId = account;
            AskForName(account);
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

        LoginRow.Current?.userName = UserName;
        LoginServer();
    }
}
