namespace PellamGame.UI;

/// <summary>Shows who the player is and whether the game is linked to an account, and links or unlinks it.</summary>
public sealed class UserDetailUI : Component
{
    const string Invitation = "join_top_user";

    /// <summary>The last panel shown outside the leaderboard; a login puts its question there.</summary>
    public static UserDetailUI? instance;

    /// <summary>This is the leaderboard's short form, which lacks the optional parts.</summary>
    public bool profileOnTopUser;

    public Label lblUserName = null!, lblNotes = null!, lblTotalStar = null!, lblLevel = null!;
    public Image imgAvatar = null!;
    public Sprite? avatarDefault;
    public Node iconVip = null!, btnLinkFb = null!;
    public Label? lblWarning, lblRank, lblExp, langUnlink;
    public Slider? sliderExp;
    public Node? btnUnlink, popupConfirmp;

    Routine? download;

    static PlayerDataModel Player => GameDataManager.GetInstance().playerData._playerdata;

    static SaveGameZentrovaManager Cloud => SaveGameZentrovaManager.Instance;

    public static void ReloadAll() => Scenes.FindAll<UserDetailUI>().ForEach(panel => panel.ReloadUserData());

    public void ReloadUserData()
    {
        ShowProgress();
        var login = PlayerManager.GetInstance()._playerSaveLoginDBModel;
        var linked = login.login > 0;
        lblUserName.Text = linked ? login.userName : Player.name;
        // While the service settings cannot be read nothing reaches the service, whatever the link says.
        var linkedNote = GameService.IsCutOff ? "account_not_backed_up"
            : SaveGameController.AwaitsChoice ? "account_undecided"
            : Cloud.BackupsWaiting ? "account_backup_waiting" : "account_linked";
        lblNotes.Key = profileOnTopUser ? Invitation : linked ? linkedNote : "link_account";
        lblNotes.SetActive(!(linked && profileOnTopUser));
        lblWarning?.SetActive(!linked);
        btnUnlink?.SetActive(linked);
        btnLinkFb.SetActive(!linked);
        lblRank?.Text = linked ? "" : Translation.Get("not_rank");

        download?.Stop();
        if (!linked)
        {
            imgAvatar.Sprite = avatarDefault;
        }
        else if (login.fbId.Contains("fb"))
        {
            download = StartRoutine(ProfilePictures.Load(login.fbId, imgAvatar));
        }
    }

    public void ShowPopupConfirm()
    {
        if (Node.ActiveInScene && popupConfirmp != null)
        {
            ReloadUserData();
            popupConfirmp.ShowPopup();
        }
    }

    public void GetNewDataAction()
    {
        Cloud.GetNewDataAction();
        TopUserManager.GetInstance().CheckCampaign();
    }

    public void OverWriteAction()
    {
        Cloud.OverWriteAction();
        ReloadUserData();
    }

    public void LinkAccountWithFb()
    {
        if (!LoginRow.IsLoggedIn)
        {
            Cloud.LoginWithFb();
        }
    }

    public void UnLinkAccount() =>
        MainController.GetInstance().ShowPopupConfirm("", Translation.Get("unlink_account_msg"), Translation.Get("unlink"), Unlink);

    public void ShowPopupProfile() => MainController.GetInstance().ShowPopupProfile();

    protected override void OnEnable()
    {
        ReloadUserData();
        langUnlink?.Key = "account_unlink";
        instance = profileOnTopUser ? instance : this;
        SaveGameController.Restored += Leave;
    }

    protected override void OnStart()
    {
        // A question that was left open holds the cloud save up, so it is put again.
        if (LoginRow.IsLoggedIn && SaveGameController.AwaitsChoice)
        {
            ShowPopupConfirm();
        }
    }

    protected override void OnDisable() => SaveGameController.Restored -= Leave;

    /// <summary>Not while this device's game is still on its way to the account, which would keep part of another game beside it.</summary>
    static void Unlink() => Cloud.UnlinkWhenWhole(UnlinkNow);

    static void UnlinkNow()
    {
        var store = PlayerManager.GetInstance();
        var login = store._playerSaveLoginDBModel;
        login.login = 0;
        login.sessionKey = login.userId = login.fbId = "";
        store.SavePlayerSaveLoginDBModel();
        Cloud.UnlinkAccount();
        ReloadAll();
    }

    void Leave() => this.Controller().ClosePopup();

    void ShowProgress()
    {
        lblTotalStar.Text = $"{GameStageManager.GetInstance().GetTotalStar()}";
        lblLevel.Text = $"{Player.level}";
        iconVip.SetActive(Player.vipLevel > 1);
        var (exp, needed) = PlayerModel.ExperienceBar(Player.level, Player.exp);
        lblExp?.Text = $"{exp}/<color=green>{needed}";
        sliderExp?.Value = (float)exp / Math.Max(needed, 1);
    }
}
