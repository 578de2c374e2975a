/*
 * Links the settings popup's controls to the sound manager, the stored preferences and the
 * translation. OnEnable copies the current state into the controls each time the popup is enabled,
 * and the handlers then write changes back. Language takes two steps: OnChangeLanguage only
 * remembers the pick, and ApplyLanguage stores it and redraws the texts. The info, fan page and
 * new game buttons are shown only when their conditions hold.
 */
namespace PellamGame;

/// <summary>The content of the settings popup. Every change takes effect, and is stored, at once.</summary>
public sealed class SettingController : Component
{
    const string FanPagePath = "/olm_android.jsp";

    public Toggle _tgSound = null!;
    public Toggle _tgMusic = null!;
    public Toggle _toggleFrameRate = null!;
    public Toggle _toggleReviceNotification = null!;
    public Label _txtSkillArea = null!;
    public Label _txtVersion = null!;
    public Label lblLanguage = null!;
    public Image imgCountry = null!;
    public SpriteDataByString sprFlags = null!;
    public Dictionary<string, Toggle> languageToggles = [];
    public Label langChange = null!;
    public Node popupLanguage = null!;
    public Node popupAlert = null!;
    public Node btnInfo = null!;
    public Node btnFanPage = null!;
    public Node btnNewGame = null!;

    /// <summary>Picked, and not yet applied.</summary>
    public string selectLanguage = "";

    static SoundManager Sounds => SoundManager.GetInstance();

    static string PushToken => Prefs.GetString(FireBaseRemoteConfigManager.TokenKey);

    static bool SkillsOnLeft => Prefs.GetInt(PlayerPreferDefined.SKILL_AREA) != 0;

    public void OnChangeSound()
    {
        // The sound manager's flag is flipped and the toggle follows it, so the toggle's own state
        // is never read: with sound on, a call leaves both false and stores 0.
        _tgSound.IsOn = Sounds.isPlaySound = !Sounds.isPlaySound;
        Prefs.SetInt(SoundManager.SoundKey, Sounds.isPlaySound ? 1 : 0);
        Sounds.PlayButtonClick();
    }

    public void OnChangeMusic()
    {
        _tgMusic.IsOn = Sounds.isPlayMusic = !Sounds.isPlayMusic;
        Prefs.SetInt(SoundManager.MusicKey, Sounds.isPlayMusic ? 1 : 0);
        // The flag alone is not relied on: the music is started or stopped here as well.
        if (Sounds.isPlayMusic)
        {
            Sounds.PlayBgMusic();
        }
        else
        {
            Music.StopAll();
        }
    }

    public void OnToggleFrameRateChanged(bool on) => FrameRate.Choose(on);

    public void OnToggleReviceNotification(bool on) => Prefs.SetInt(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION, on ? 1 : 0);

    public void OnButtonSkillAreaClicked()
    {
        // Zero stands for the right side and any other value for the left, so a stored 0 becomes 1
        // and the caption changes to "left".
        Prefs.SetInt(PlayerPreferDefined.SKILL_AREA, SkillsOnLeft ? 0 : 1);
        UpdateSkillAreaButton();
    }

    public void UpdateSkillAreaButton() => _txtSkillArea.Key = SkillsOnLeft ? "left" : "right";

    public void LoadLanguage()
    {
        lblLanguage.Key = "language";
        imgCountry.Sprite = sprFlags.GetSprite(Translation.Language);
        _txtVersion.Say("version_n", App.Version);
        UpdateSkillAreaButton();
    }

    public void ShowPopupLanguage()
    {
        popupLanguage.ShowPopup();
        languageToggles.GetValueOrDefault(Translation.Language)?.SetSilently(true);
        // Called directly after the silent set above, this also replaces a pick left unapplied
        // from an earlier visit.
        OnChangeLanguage(Translation.Language);
    }

    public void OnChangeLanguage(string language)
    {
        selectLanguage = language;
        // A language without an entry in OwnWords is still picked, but the button keeps its
        // previous word.
        if (LanguageChoice.OwnWords.TryGetValue(language, out var words))
        {
            langChange.Text = words.Change;
        }
    }

    public void ApplyLanguage()
    {
        if (selectLanguage != Translation.Language)
        {
            // This must come before LoadLanguage, which takes the flag from Translation.Language.
            LanguageChoice.Choose(selectLanguage);
            LoadLanguage();
            SingletonClass<FightTabController>.Instance?.LoadLanguage();
        }
    }

    public void InfoAction()
    {
        // A token is shown in this popup's own alert; without one, only a missing connection is
        // reported, through the shared alert.
        if (PushToken.Length > 0)
        {
            popupAlert.ShowPopup().Require<AlertController>().ShowAlert(Translation.Get("game_token"), PushToken);
        }
        else if (!MPHelper.checkInternetAvail())
        {
            MainController.GetInstance().ShowAlert("", Translation.Get("check_connection"));
        }
    }

    public void CopyToken() => CopyToClipboard(PushToken);

    public void CopyToClipboard(string s) => App.CopyToClipboard(s);

    /// <summary>
    /// Trimming lets a host with or without a final slash give the same address, as the path brings
    /// its own.
    /// </summary>
    public void FbAction() => App.OpenAddress(ServiceSettings.Current.fanPageHost.TrimEnd('/') + FanPagePath);

    public void CloseAction() => GamePopupController.instance?.ClosePopup();

    /// <summary>
    /// StartNewGame runs only on the yes button; no action is given for the other, which keeps its
    /// default caption.
    /// </summary>
    public void AskForNewGame() => MainController.GetInstance().ShowPopupConfirm(
        Translation.Get("new_game"), Translation.Get("new_game_question"), Translation.Get("new_game_confirm"), StartNewGame);

    protected override void OnEnable()
    {
        // Drops a pick that was never applied when the popup was last open.
        selectLanguage = Translation.Language;
        LoadLanguage();
        _tgSound.SetSilently(Sounds.isPlaySound);
        _tgMusic.SetSilently(Sounds.isPlayMusic);
        UpdateFrameRateStatus();
        // The default of 1 matches the one MainController uses when it schedules the reminder, so
        // an unset choice shows as on.
        _toggleReviceNotification.SetSilently(Prefs.GetInt(PlayerPreferDefined.REVICE_LOCAL_NOTIFICATION, 1) > 0);

        // A button that would do nothing is not offered.
        btnInfo.SetActive(PushToken.Length > 0 || !MPHelper.checkInternetAvail());
        btnFanPage.SetActive(ServiceSettings.Current.fanPageHost.Length > 0);
        // A new game is offered only while a HomeController exists, since that is what resets the
        // data.
        btnNewGame.SetActive(HomeController.instance != null);
    }

    void UpdateFrameRateStatus() => _toggleFrameRate.SetSilently(FrameRate.IsHigh);

    void StartNewGame()
    {
        this.Controller().ClosePopup();
        HomeController.instance?.ResetData();
    }
}
