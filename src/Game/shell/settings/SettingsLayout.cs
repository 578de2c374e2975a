/*
 * Builds the settings popup as a tree of nodes and, on the way, stores the controls in fields of
 * the SettingController, which is where the controller finds them. Build makes the popup with its
 * rows from Content, then gives the controller a flag for each language, and last hangs the
 * language panel and the token alert under the popup. Those two take the controller as an
 * argument, so it has to exist before they are built.
 */
namespace PellamGame;

/// <summary>The settings popup, with its language panel and its token alert.</summary>
public static class SettingsLayout
{
    const float RowHeight = 116;
    const float ControlWidth = 230;
    const float ControlHeight = 92;

    static readonly Vector2 HalfButton = new(420, 112);
    static readonly Vector2 LanguageCell = new(410, 112);

    public static Node Build()
    {
        var settings = Popup.Create<SettingController>("settings", Content).Named("SettingsPopup");
        // Pairs each language name with the picture at FlagOf(name), the same path that
        // LanguageToggle uses, so a renamed flag changes in both places.
        settings.sprFlags = new SpriteDataByString(Languages.Names.Select(name => new SpriteSettingByString(name, Art(FlagOf(name)))));
        return settings.With(settings.popupLanguage = LanguagePanel(settings), settings.popupAlert = TokenAlert(settings));
    }

    /// <summary>
    /// Rows are listed in the order given. Two delegates joined with + run from left to right, so
    /// the account link closes the settings before it opens the profile, while the rating link
    /// leaves them open. The language row has a null key and hands its caption to lblLanguage.
    /// </summary>
    static Node Content(SettingController settings) => Column(14,
        Option("sound", "sound_effects", settings._tgSound = Switch("SoundSwitch").OnClick(settings.OnChangeSound)),
        Option("music", "music", settings._tgMusic = Switch("MusicSwitch").OnClick(settings.OnChangeMusic)),
        Option("speed_2", "high_frame_rate", settings._toggleFrameRate = Switch("FrameRateSwitch", settings.OnToggleFrameRateChanged)),
        Option("bell", "notifications",
            settings._toggleReviceNotification = Switch("NotificationSwitch", settings.OnToggleReviceNotification)),
        Option("hand", "skill_side", Buttons.Text(Tone.Blue, null, settings.OnButtonSkillAreaClicked, ControlWidth, ControlHeight)
            .Named("SkillSide").Set(button => settings._txtSkillArea = button.Caption)),
        Option("language", null, out settings.lblLanguage,
            Buttons.Faced(Tone.Blue, ControlWidth, ControlHeight, settings.ShowPopupLanguage, settings.imgCountry = Picture(null, 96, 60))
                .Named("ChooseLanguage")),
        settings.btnInfo = Option("mail", "token_option",
            Buttons.Text(Tone.Blue, "token_show", settings.InfoAction, ControlWidth, ControlHeight).Named("game_token")),
        Box(0, 6),
        Row(16,
            Link(Tone.Green, "profile", "account", settings.Closer() + MainController.GetInstance().ShowPopupProfile),
            Link(Tone.Gold, "rate_game", "rate_game", () => PopupManager.Open<PopupSystemRateGame>())),
        Row(16,
            settings.btnFanPage = Link(Tone.Blue, "link", "fan_page", settings.FbAction),
            settings.btnNewGame = Link(Tone.Red, "replay", "new_game", settings.AskForNewGame)),
        settings._txtVersion = Texts.Note(null, 600).Named("Version"));

    /// <summary>
    /// Without a handler, null goes on to AddListener. The sound and music switches are made that
    /// way and react through OnClick instead.
    /// </summary>
    static Toggle Switch(string name, Action<bool>? changed = null) =>
        Toggles.Switch().Named(name).Set(toggle => toggle.AddListener(changed));

    static Button Link(Tone tone, string icon, string key, Action onClick) =>
        Buttons.WithIcon(tone, icon, key, onClick, HalfButton.X, HalfButton.Y);

    /// <summary>
    /// For rows whose caption nobody has to change later.
    /// </summary>
    static Node Option(string icon, string key, Node control) => Option(icon, key, out _, control);

    /// <summary>
    /// The control's x counts from the middle of the row and leaves 18 at the right edge. With an
    /// inner width of 900 it is 450 - 115 - 18 = 317, and a control 230 wide ends at 432. A control
    /// of another width would end elsewhere.
    /// </summary>
    static Node Option(string icon, string? key, out Label caption, Node control) =>
        Box(Popup.InnerWidth, RowHeight,
            Icon(icon, 76).Pinned(Side.Left, 24),
            caption = Texts.Line(key, 460).Aligned(Side.Left).Pinned(Side.Left, 120),
            control.At(Popup.InnerWidth / 2 - ControlWidth / 2 - 18, 0)).On(Surface.Inset);

    static Node LanguagePanel(SettingController settings) => Popup.Create<ToggleGroup>("language", group =>
    {
        // Closes the panel first, then applies the language.
        var apply = Buttons.Confirm(null, group.Closer() + settings.ApplyLanguage, 460).Named("ApplyLanguage");
        settings.langChange = apply.Caption;
        return Column(30, Grid(2, LanguageCell, 18, Languages.Names.Select(name => LanguageToggle(settings, group, name))), apply);
    }).Named("LanguagePanel");

    /// <summary>
    /// Needs an entry for the language in LanguageChoice.OwnWords. The name shown comes from there
    /// and not from a translation key, so it doesn't depend on the current language.
    /// </summary>
    static Node LanguageToggle(SettingController settings, ToggleGroup group, string language)
    {
        var cell = Box(LanguageCell.X, LanguageCell.Y);
        var toggle = Toggles.Of(cell, on: Overlay().On(Surface.GreenCard), off: Overlay().On(Surface.Inset));
        toggle.Group = group;
        // Assigned by key, so building the panel again replaces the old toggle.
        settings.languageToggles[language] = toggle;
        return toggle.OnClick(() => settings.OnChangeLanguage(language)).Named(language).With(
            Picture(FlagOf(language), 100, 68).Pinned(Side.Left, 24),
            Texts.Value(250).Saying(LanguageChoice.OwnWords[language].Name).Aligned(Side.Left).Pinned(Side.Left, 142));
    }

    static Node TokenAlert(SettingController settings) => Popup.Custom<AlertController>(alert =>
    {
        var close = Buttons.Plain("close", alert.Closer()).AsWayOut();
        alert.lblClose = close.Caption;
        var content = Column(30,
            Texts.Paragraph("token_note", 760, size: 34).Colored(Palette.Muted),
            AlertLayout.Message(out alert.lblContent),
            Row(36, close, Buttons.Confirm("copy", settings.CopyToken)));
        // Has to follow the content above, whose out argument fills lblContent. With rich text
        // off, angle brackets in the message show as they are.
        alert.lblContent.RichText = false;
        return Popup.Window(null, out alert.lblTitle, content, null, 900);
    }).Named("TokenAlert");

    static string FlagOf(string language) => "flags/" + language;
}
