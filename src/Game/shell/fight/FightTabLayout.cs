/*
 * Builds the Fight tab's nodes and connects them to its controller. Build adds the controller
 * first, then passes it to one method per region; each creates its buttons, gives them the
 * controller's methods as tap actions, and stores in its fields the nodes and labels it will need.
 * The feature buttons share one overlay, which starts hidden until the controller shows it.
 * Feature, Wide and Rail give the buttons and shelves their common form.
 */
namespace PellamGame;

/// <summary>The Fight tab: the campaign in the middle, and the ways into the other features around it.</summary>
public static class FightTabLayout
{
    /// <summary>
    /// Also sets how far down the world strip and both rails start, so a change here moves them
    /// all.
    /// </summary>
    const float TopRowHeight = 164;
    const float FeatureIconSize = 104;

    /// <summary>What each rail of buttons takes from an upper corner of the world strip.</summary>
    const float RailWidth = 188;

    const float WideButtonWidth = 336;
    const float WideButtonHeight = 116;

    public static Node Build()
    {
        var tab = TabPage().Named("FightTab").Add<FightTabController>();
        tab.buttonObj = Overlay(TopRow(tab), Offers(tab), Gifts(tab), BottomRow(tab)).Named("FeatureButtons").Hidden();
        return tab.With(WorldStripLayout.Build().Pinned(Side.Top, 0, -TopRowHeight), tab.buttonObj);
    }

    /// <summary>
    /// The icon row's offset from the right is -188 / 2 + 64 = -30, so it shifts with RailWidth.
    /// Only the settings caption goes to the controller; the other two have fixed keys.
    /// </summary>
    static Node TopRow(FightTabController tab) => Box(ScreenWidth, TopRowHeight,
        Profile(tab).Pinned(Side.Left, 22, 6),
        Row(44,
            Feature("Vip", "vip", "vip", tab.ShowPopupVip).With(tab.notifiVipUser = Widgets.Badge()),
            Feature("Leaderboard", "leaderboard", "ranking", tab.ShowPopupLeaderboard),
            Feature("Settings", "settings", out tab.langSettings, tab.ShowPopupSetting)).Pinned(Side.Right, -RailWidth / 2 + 64)).Pinned(Side.Top);

    /// <summary>
    /// The allies pack starts hidden until the controller finds the player past the opening stages.
    /// The starter pack starts visible, and the controller hides it once bought. Both sale packs
    /// swap the icon for their own art.
    /// </summary>
    static Node Offers(FightTabController tab) => Rail(Side.TopLeft,
        SaleBadgeLayout.Build(FeatureIconSize),
        tab.startPack = Feature("StarterPack", "starter_pack", out tab.langStarterPAck, tab.ShowPopupStarterPack),
        Feature("BonusPack", "sale", out tab.langBonusPack, tab.ShowPopupBonusPack)
            .Set(button => button.Face.Sprite = Art("packs/bonus")),
        tab.heroPack = Feature("AlliesPack", "allies", out tab.langAlliesPack, tab.ShowPackAllies)
            .Set(button => button.Face.Sprite = Art("packs/allies")).Hidden());

    /// <summary>
    /// The daily gift's mark takes a function, not a value, so the condition can be asked again
    /// after the tab is built. The spin badge is stored for the controller to pass on to the home
    /// controller.
    /// </summary>
    static Node Gifts(FightTabController tab) => Rail(Side.TopRight,
        Feature("DailyGift", "daily_gift", out tab.langDailyGift, tab.ShowPopupDailyGift)
            .With(WaitingMark.For(() => LoginGifts.CalendarWaits || LoginGifts.SevenDayWaits)),
        tab.starBonus = Feature("StarRewards", "battle_pass", "star_rewards", tab.ShowPopupStarReward)
            .With(tab.starCount = StarBonusLayout.Widget()),
        EventsLayout.Marked(Feature("Events", "events", "events", tab.ShowPopupEvents)),
        tab.luckySpin = Feature("LuckySpin", "lucky_spin", out tab.langLuckySpin, tab.LuckySpinAction)
            .With(tab.notifiFreeSpin = Widgets.Badge()));

    /// <summary>
    /// The quest badge's label is stored because the controller lends it to the quest panel. The
    /// boss button stays hidden until the controller shows it.
    /// </summary>
    static Node BottomRow(FightTabController tab) => Row(16,
        OfflineCoinsLayout.Panel(WideButtonWidth, WideButtonHeight),
        tab.btnQuest = Wide("Quests", Tone.Blue, "quests", out tab.langDailyQuest, tab.ShowPopupMission)
            .With(Widgets.Badge(out tab.lblNotifiQuest)),
        tab.btnBossHunter = Wide("BossHunter", Tone.Red, "boss_hunter", out tab.langBossHunter, tab.BossHunterAction).Hidden())
        .Pinned(Side.Bottom, 0, 30);

    /// <summary>A dark shelf that reaches in from the screen's edge, as long as the buttons that it shows.</summary>
    static Node Rail(Vector2 corner, params Node[] buttons)
    {
        const float PastEdge = 40;
        // Created with no size of its own, since stretching takes it from the column. It runs 40
        // past the column's outer side: the left for the left corner, the right otherwise.
        var shelf = Plate(PathOf(Surface.Inset), 0, 0)
            .Stretched(corner == Side.TopLeft ? new Insets(-PastEdge, 0, 0, 0) : new Insets(0, 0, -PastEdge, 0));
        // The shelf is listed before the buttons it lies behind. The offset of -164 - 12 = -176
        // starts the rail 12 below the top row.
        return Column(20, [shelf, .. buttons]).Padded(new Insets(0, 18)).Fixed(RailWidth).Pinned(corner, 0, -TopRowHeight - 12);
    }

    static Button Feature(string name, string icon, string? key, Action onClick) =>
        Buttons.Feature(icon, key, onClick, FeatureIconSize).Named(name);

    /// <summary>
    /// Leaves the key null and hands out the caption, so that the controller's LoadLanguage can set
    /// the key later.
    /// </summary>
    static Button Feature(string name, string icon, out Label caption, Action onClick)
    {
        var button = Feature(name, icon, null, onClick);
        caption = button.Caption;
        return button;
    }

    static Button Wide(string name, Tone tone, string icon, out Label caption, Action onClick)
    {
        // Made before the button because it is part of the button's face. Icon, gap and caption
        // take 84 + 4 + 208 = 296 of the 336 width, so a wider caption needs a wider button.
        caption = Texts.Paragraph(null, 208, 88, 34).Set(label => label.Heavy = true);
        return Buttons.Faced(tone, WideButtonWidth, WideButtonHeight, onClick, Row(4, Icon(icon, 84), caption)).Named(name);
    }

    /// <summary>
    /// The whole card is one button. Its controls are stored on the ProfileCard, whose update fills
    /// them in, so portrait and texts start without content. The 104 portrait sits in a 116 frame,
    /// leaving 6 on each side.
    /// </summary>
    static Node Profile(FightTabController tab)
    {
        var card = Box(470, 136).On(Surface.Card).Named("Profile").Add<ProfileCard>();
        card.lblName = Texts.Literal(300, 36).Aligned(Side.Left).Pinned(Side.TopLeft, 148, -16);
        card.With(
            Picture("frames/rarity_3", 116).Pinned(Side.Left, 12).With(card.portrait = Picture(null, 104)),
            card.lblName,
            card.experience = Widgets.Bar(Tone.Gold, 260, 36).Pinned(Side.BottomLeft, 186, 28),
            Picture("ui/medallion", 72).Pinned(Side.BottomLeft, 138, 10).With(card.lblLevel = Texts.Value(56, Texts.SmallSize)));
        return Buttons.Of(card, tab.ShowPopupProfile);
    }
}
