namespace PellamGame;

/// <summary>The profile popup with its statistics and its question, and the profile's short form.</summary>
public static class ProfileLayout
{
    const int DefaultAvatars = 3;
    const float Width = Popup.InnerWidth;
    const float CardHeight = 240;
    const float TextLeft = 244;

    public static Node Build()
    {
        var panel = Popup.Custom<UserDetailUI>(profile =>
        {
            var stats = profile.Node.Add<UserStatisticUI>();
            var content = Column(20, Identity(profile), Account(profile), Widgets.Plaque(null, out stats.langStatics), Statistics(stats));
            return Popup.Window(null, out stats.langProfile, content, profile.Closer());
        });
        return panel.Named("ProfilePopup").With(panel.popupConfirmp = Question(panel));
    }

    /// <summary>The player's card on the leaderboard. Linking goes through the full profile, which can put the login's question.</summary>
    public static Node Summary(float width)
    {
        var panel = Box(width, CardHeight).On(Surface.Card).Named("OwnCard").Add(new UserDetailUI { profileOnTopUser = true });
        Action link = panel.ShowPopupProfile;
        return panel.With(
            Portrait(panel),
            panel.lblUserName = Literal(380, 46).Pinned(Side.TopLeft, TextLeft, -30),
            StarTotal(panel).Pinned(Side.BottomLeft, TextLeft + 14, 44),
            panel.lblRank = Texts.Note(null, 180).Pinned(Side.BottomLeft, TextLeft + 214, 58),
            panel.lblNotes = Texts.Value(330, 34).Colored(Palette.Gold).Pinned(Side.TopRight, -26, -34),
            panel.btnLinkFb = Buttons.WithIcon(Tone.Green, "link", "link", link + panel.LinkAccountWithFb, 310, 112)
                .Named("Join").Pinned(Side.BottomRight, -34, 34));
    }

    public static Sprite? DefaultAvatar(int index) => Art($"avatars/default_{index % DefaultAvatars + 1}");

    /// <summary>A player's name, as written, from the left.</summary>
    public static Label Literal(float width, float size) => Texts.Literal(width, size).Aligned(Side.Left);

    static Node Identity(UserDetailUI panel)
    {
        panel.sliderExp = Widgets.Bar(Tone.Blue, 350).Pinned(Side.BottomLeft, TextLeft, 52);
        panel.lblExp = panel.sliderExp.Caption;
        return Box(Width, CardHeight,
            Portrait(panel),
            panel.lblUserName = Literal(580, 52).Named("UserName").Pinned(Side.TopLeft, TextLeft, -32),
            panel.sliderExp,
            StarTotal(panel).Pinned(Side.BottomRight, -32, 44)).On(Surface.Card);
    }

    static Node Portrait(UserDetailUI panel)
    {
        panel.avatarDefault = DefaultAvatar(0);
        panel.imgAvatar = Picture(null, 184).Set(image => image.Sprite = panel.avatarDefault);
        return panel.imgAvatar.Pinned(Side.Left, 30, 4).With(
            Picture("ui/medallion", 80).Pinned(Side.BottomRight, 18, -16).With(panel.lblLevel = Texts.Value(60, 34)),
            panel.iconVip = Icon("vip", 84).Pinned(Side.TopLeft, -22, 22));
    }

    static Node StarTotal(UserDetailUI panel) => Widgets.Counter("star", out panel.lblTotalStar, 190);

    static Node Account(UserDetailUI panel)
    {
        var unlink = Buttons.Text(Tone.Red, null, panel.UnLinkAccount, 440, 104).Named("Unlink");
        (panel.btnUnlink, panel.langUnlink) = (unlink, unlink.Caption);
        return Column(16,
            Row(18, Icon("cloud", 110), panel.lblNotes = Texts.Paragraph(null, 660, 110).Aligned(Side.Left)),
            panel.lblWarning = Texts.Paragraph("account_warning", 790, size: 32).Colored(Palette.Gold),
            panel.btnLinkFb = Buttons.WithIcon(Tone.Green, "link", "link", panel.LinkAccountWithFb, 440).Named("Link"),
            unlink).On(Surface.Inset, new Insets(20, 24)).Fixed(Width);
    }

    static Node Statistics(UserStatisticUI stats) => Column(16,
        Widgets.StatRow("flag", "level_pass", out stats.lblLevelPass),
        Widgets.StatRow("star", "star_collect", out stats.lblStar),
        Widgets.StatRow("skull", "enemy_kill", out stats.lblEnemyKill),
        Widgets.StatRow("boss", "boss_kill", out stats.lblBossKill),
        Widgets.StatRow("power", "combat_power", out stats.lblCP),
        Widgets.StatRow("heroes", "hero_collect", out stats.lblHeroCollect)).On(Surface.Inset, new Insets(20, 26)).Fixed(Width);

    // The question stays open under a restore, so that the player can choose again if that fails.
    static Node Question(UserDetailUI panel) => Popup.Create<PopupConfirmAccountUI>("account_found", question =>
    {
        var getData = Buttons.WithIcon(Tone.Green, "cloud", null, panel.GetNewDataAction, 640).Named("GetData");
        var overwrite = Buttons.WithIcon(Tone.Red, "warning", null, question.Closer() + panel.OverWriteAction, 640).Named("Overwrite");
        (question.langGetdata, question.langOverwrite) = (getData.Caption, overwrite.Caption);
        question.answers = [getData, overwrite];
        return Column(26, Icon("cloud", 200).Node.Bobbing(), AlertLayout.Message(out question.langContent), getData, overwrite);
    }, 900).Named("AccountQuestion");
}
