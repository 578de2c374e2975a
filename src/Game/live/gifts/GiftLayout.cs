/*
 * Assembles the gift popup and wires its pages to their controls. Build makes the three pages
 * first, since each tab switches its page on and off, then the window, and last the panes that lie
 * over it. The builders hand the pages their labels, buttons and cells through public fields,
 * which the page code reads without null checks. Cell order carries meaning throughout: a cell's
 * place in its array or grid is its day, counted from zero.
 */
namespace PellamGame;

/// <summary>The gift popup: the four-week calendar, the seven-day gift and the thirty-day calendar, under tabs.</summary>
public static class GiftLayout
{
    const float PageHeight = 1200;
    const float Gap = 16;
    /// <summary>
    /// This also caps what a claim can give, because ShowListItemBonus grants one entry per cell.
    /// The longest lists in LoginGifts have three entries; a fourth would be neither shown nor
    /// granted.
    /// </summary>
    const int PaneCells = 3;

    /// <summary>
    /// Both calendar grids come to 860 across: 3 × 276 + 2 × 16 here, and 6 × 135 + 5 × 10 for the
    /// month.
    /// </summary>
    static readonly Vector2 WeekCell = new(276, 286);
    static readonly Vector2 SevenDayCell = new(250, 400);
    static readonly Vector2 MonthCell = new(135, 196);

    public static Node Build() => Popup.Custom<GiftPopup>(popup =>
    {
        // Only the calendar starts visible. GiftPopup turns the seven-day tab on when that gift
        // alone waits.
        var (weeks, sevenDays, month) = (FourWeeks(), SevenDays().Hidden(), ThirtyDays().Hidden());
        var tabs = Toggles.Exclusive(14,
            Tab("CalendarTab", "gift_calendar", "daily_gift", weeks).With(WaitingMark.For(() => LoginGifts.CalendarWaits)),
            popup.sevenDayTab = Tab("SevenDayTab", "gift_seven_days", "seven_day", sevenDays)
                .With(WaitingMark.For(() => LoginGifts.SevenDayWaits)),
            popup.thirtyDayTab = Tab("ThirtyDayTab", "gift_thirty_days", "events", month));
        var content = Column(20, tabs, Box(Popup.InnerWidth, PageHeight, weeks, sevenDays, month));
        var window = Popup.Window("daily_gift", out _, content, popup.Closer());
        // The panes are siblings of the window, not children of a page. Building them also fills
        // fields such as popupClaim and listITemBonusUI, so a page without its pane could not show
        // a claim.
        return Overlay(window, RareSets(weeks), ClaimPane(weeks), ClaimPane(sevenDays));
    });

    /// <summary>
    /// The third tab is shown to developers only, so the width follows the mode: three tabs take 3
    /// × 276 + 2 × 14 = 856, two take 2 × 420 + 14 = 854.
    /// </summary>
    static Toggle Tab(string name, string key, string icon, Node page) =>
        Toggles.Tab(key, App.DeveloperMode ? 276 : 420, icon).Named(name).Set(tab => tab.AddListener(page.SetActive));

    static T Page<T>(string name) where T : Component, new() => Box(Popup.InnerWidth, PageHeight).Named(name).Add<T>();

    static Button ClaimButton(Action onClick) => Buttons.Confirm("claim", onClick, 420).Named("ClaimGift");

    static NewDailyGiftUI FourWeeks()
    {
        var page = Page<NewDailyGiftUI>("Calendar");
        // Exactly seven cells in day order, the banner last: the page finds a day at index day -
        // 1. Only the gem days keep the text given here; LoadPrizeWeek sets that of the others for
        // each week, and the pictures of days 5 and 7.
        page.listDailyBonusItem =
        [
            Day(GameItemsType.Common, "packs/coins_2"),
            Day(GameItemsType.Rare, "recipes/1"),
            Day(GameItemsType.Rare, "packs/allies"),
            Day(GameItemsType.UnCommon, "packs/gems_1", $"{LoginGifts.SmallGems}"),
            Day(GameItemsType.Epic, null),
            Day(GameItemsType.UnCommon, "packs/gems_2", $"{LoginGifts.LargeGems}"),
            GiftCellLayout.Banner(new Vector2(Popup.InnerWidth, 310), out page.day7Allies, out page.lbl7DayWorth),
        ];
        var rareSets = Buttons.WithIcon(Tone.Purple, "inventory", "gift_rare_sets", page.ShowListRareEquipment, 400).Named("RareSets");
        var claim = ClaimButton(page.ClaimDailyGift);
        page.lblClaim = claim.Caption;
        return page.With(Column(Gap,
            Row(24,
                page.btnPrevWeek = Buttons.Square(Tone.Blue, "arrow_left", page.PrevWeek).Named("PrevWeek"),
                Widgets.Plaque(null, out page.lblWeek, 480),
                page.btnNextWeek = Buttons.Square(Tone.Blue, "arrow_right", page.NextWeek).Named("NextWeek")),
            Grid(3, WeekCell, Gap, page.listDailyBonusItem[..^1].Select(cell => cell.Node)),
            page.listDailyBonusItem[^1],
            Row(20, rareSets, claim)));

        // A number is the same in every language.
        static DailyBonusItemUI Day(GameItemsType rarity, string? picture, string amount = "") =>
            GiftCellLayout.Card(WeekCell, 156, rarity, picture, () => amount);
    }

    static Node RareSets(NewDailyGiftUI page) => page.popupListItemRare = Popup.Create<Pane>("gift_rare_sets", _ =>
    {
        var claim = Buttons.Confirm("claim", page.ClaimSetRare, 420).Named("ClaimSet");
        page.lblClaimItemRare = claim.Caption;
        // The shades must exist before the rows are built, as SetRow puts the one at its own index
        // into its row.
        page.listImgBg = [.. LoginGifts.RareSets.Select(_ => Shade().Node)];
        return Column(Gap,
            Texts.Paragraph("gift_rare_sets_note", 640, size: 34).Colored(Palette.Muted),
            Column(Gap, LoginGifts.RareSets.Select(SetRow)),
            page.lblNotesListItemRare = Texts.Heading("select_set"),
            claim);

        Node SetRow(BonusItems[] set, int index)
        {
            var cells = set.Select(entry => RewardCellLayout.Build(170, named: true).Set(cell => cell.SetItemBonus(entry, 0)).Node);
            var row = Box(Popup.InnerWidth, 290, Row(60, cells).At(0, -6), page.listImgBg[index]).On(Surface.Card);
            // The index is the set's place in RareSets, which ClaimSetRare uses to look up what to
            // grant.
            return Buttons.Of(row, () => page.SelectSetItemRare(index)).Named($"Set {index + 1}");
        }
    });

    /// <summary>
    /// Gives a page the pane on which its items appear. The items are granted before the pane
    /// opens, so the collect button only closes it.
    /// </summary>
    static Node ClaimPane(GiftPage page) => page.popupClaim = Popup.Custom<Pane>(pane =>
    {
        page.listITemBonusUI = [.. Enumerable.Range(0, PaneCells).Select(_ => RewardCellLayout.Build(200, named: true))];
        var cells = Row(24, page.listITemBonusUI.Select(cell => cell.Node)).On(Surface.Inset, 36).Fixed(Popup.InnerWidth);
        var window = Popup.Window("rewards", out _, Column(30, cells, Buttons.Confirm("collect_rewards", pane.Closer(), 420).AsWayOut()), null);
        return Overlay(Fx.TurningRays(Fx.Gold, 16), window);
    });

    static Popup7DayBonusUI SevenDays()
    {
        var page = Page<Popup7DayBonusUI>("SevenDays");
        // The order is that of SevenDays, so Player.gift7day indexes the cells directly.
        page.listDailyBonus = [.. LoginGifts.SevenDays.Select(SevenDayCard)];
        var days = Row(Gap, page.listDailyBonus.Select(cell => cell.Node)).Padded(20);
        // The row is 7 × 250 + 6 × 16 + 2 × 20 = 1886 wide, which is why the page scrolls to the
        // current day. Its height of 440 with padding leaves 8 of the 448 spare.
        page.scrollRect = ScrollSideways(Popup.InnerWidth, SevenDayCell.Y + 48, days);
        page.scrollRect.Node.On(Surface.Inset);
        var claim = ClaimButton(page.ClaimAction);
        page.lblClaim = claim.Caption;

        // Hero ids start at 1 and the list at 0, so hero 3 is read from index 2.
        var hero = GamePrefabsManager.instance.listMainDataAssets[LoginGifts.SevenDayHero - 1];
        var banner = Box(Popup.InnerWidth, 560,
            Picture("ui/sunburst", 440).At(-190, 0).Node.Spinning(),
            new Node("Hero").At(-190, -220).Add(new Rig(hero) { FitHeight = 440 }),
            Texts.Paragraph("gift_seven_days_title", 380, 160, 56).Colored(Palette.Gold).Set(title => title.Heavy = true).At(210, 130),
            Texts.Paragraph("gift_seven_days_note", 380, 260).At(210, -80)).On(Surface.PurpleCard);
        return page.With(Column(24, banner, page.scrollRect, claim));
    }

    static DailyBonusItemUI SevenDayCard(LoginGifts.SevenDayGift gift)
    {
        // The order of the arms matters. A lone item must be caught first, as the next arm shows
        // the second item's picture and a count: day 3 gives items/202 and the number 3, day 5
        // gives items/402 and the item's name. Whatever is not items, a hero or coins is taken to
        // be gems.
        var (rarity, picture, text) = gift switch
        {
            { Items: [var only] } => (GameItemsType.Epic, $"items/{only.itemID}", () => Translation.Get(only.itemName)),
            { Items: { } items } => (GameItemsType.Rare, $"items/{items[1].itemID}", () => Translation.Format("gift_items", items.Length)),
            { HeroId: > 0 } => (GameItemsType.Legendary, $"portraits/hero_{gift.HeroId}", () => Translation.Get("gift_hero")),
            { Money.Coins: > 0 } => (GameItemsType.Common, "packs/coins_2", () => MPHelper.FormatNumber(gift.Money.Coins)),
            _ => (GameItemsType.UnCommon, "packs/gems_2", (Func<string>)(() => $"{gift.Money.Gems}")),
        };
        return GiftCellLayout.Card(SevenDayCell, 210, rarity, picture, text);
    }

    static DailyGiftController ThirtyDays()
    {
        var page = Page<DailyGiftController>("ThirtyDays");
        // Thirty cells make five rows of six. LoadListItem hides those beyond the number of gifts
        // loaded.
        page.listItemUIObj = Grid(6, MonthCell, 10, Enumerable.Range(0, 30).Select(_ => GiftCellLayout.Small(MonthCell).Node));
        // The flying cell and its target stay outside the grid, because the controller counts
        // every child of the grid as a day.
        return page.With(
            Column(28, page.listItemUIObj, page.btnClaim = ClaimButton(page.ClaimAction)),
            page.boxPos = Icon("inventory", 120).Pinned(Side.BottomRight, -20, 14),
            page.bonusItemObj = GiftCellLayout.Small(MonthCell).Hidden());
    }

    /// <summary>The content of a popup that a gift page fills.</summary>
    sealed class Pane : Component;
}
