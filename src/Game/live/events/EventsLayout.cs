/*
 * Builds the events popup and adds the lock and badge to the button that opens it. Each kind of
 * task gets a header and a folding section, and each section gets one cell for every task that
 * DailyEventManager holds at that moment, so the day's check must have run before Build. The
 * components are created ahead of their children, which are then stored in their fields;
 * EventTabUI and EventCell later fill and switch these nodes.
 */
namespace PellamGame;

/// <summary>The events popup, and the marks on the button that opens it.</summary>
public static class EventsLayout
{
    const float ListWidth = 880;
    const float RowWidth = ListWidth - 40;
    const float TextLeft = 236;
    /// <summary>
    /// 840 - 236 - 24 leaves 580 for the text to the right of the picture.
    /// </summary>
    const float TextWidth = RowWidth - TextLeft - 24;

    public static Button Marked(Button button)
    {
        // The lock starts hidden, and EventButtonUI decides in OnStart whether to show it.
        var marks = button.Node.Add<EventButtonUI>();
        return button.With(marks.iconLock = Icon("lock", 64).Pinned(Side.Left, 4, -6).Hidden(), Widgets.Badge(out marks.lblNotifi));
    }

    public static Node Build() => Popup.Create<PopupEventUI>("events", popup =>
    {
        popup.Controller()._destroy = true;
        popup.tabs =
        [
            Tab(DailyEventType.Time, "clock", "event_tab_time"),
            Tab(DailyEventType.LevelPass, "flag", "event_tab_levels"),
            Tab(DailyEventType.HardLevelPass, "skull", "event_tab_hard"),
            Tab(DailyEventType.KillEnemy, "fight", "event_tab_kills"),
            Tab(DailyEventType.KillBoss, "boss", "event_tab_bosses"),
        ];
        // Each header comes directly before its section, so an unfolding section pushes the later
        // headers down.
        var sections = Column(6, popup.tabs.SelectMany(tab => new[] { tab.headerTab, tab.Node }));
        var list = Scroll(ListWidth, 1200, sections.Padded(new Insets(0, 20)));
        list.Node.On(Surface.Inset);
        popup.btnBeComeVip = Buttons.WithIcon(Tone.Gold, "vip", "event_become_vip", popup.BeComeVipAction, 720);
        return Column(20, Texts.Note("event_note", ListWidth), list, popup.btnBeComeVip);
    }, width: 980);

    static EventTabUI Tab(DailyEventType kind, string icon, string key)
    {
        // Starts folded, with no height and its children clipped. ShowOrHideTab animates the
        // height, and without the clipping the cells would show while folded.
        var tab = Box(RowWidth, 0).Named($"{kind}Tasks").Set(node => node.ClipsChildren = true)
            .Add(new EventTabUI { eventType = kind });
        var header = Box(RowWidth - 50, 100,
            Icon(icon, 76).Pinned(Side.Left),
            Texts.Line(key, 560, 42).Aligned(Side.Left).Pinned(Side.Left, 96),
            tab.foldArrow = Icon("arrow_right", 56).At(RowWidth / 2 - 70, 0));
        // The header stands outside the folding node; inside it, it would be clipped away and
        // could not unfold the section.
        tab.headerTab = Buttons.Faced(Tone.Blue, RowWidth, 112, tab.ShowOrHideTab, header).Named($"{kind}Header")
            .With(Widgets.Badge(out tab.lblNotifi));

        var tasks = DailyEventManager.GetInstance().TasksOf(kind).Count;
        // The rows start at -6, -316 and -626. A cell is 12 shorter than the step, which leaves
        // the gap between rows. ShowOrHideTab unfolds by the same step, so the two must stay
        // equal.
        tab.listEventCell = [.. Enumerable.Range(0, tasks).Select(i => Cell(tab).Pinned(Side.Top, 0, -6 - i * EventTabUI.height))];
        return tab.With(tab.listEventCell.Select(cell => cell.Node));
    }

    static EventCell Cell(EventTabUI tab)
    {
        // The cell needs its tab to change the badge in the header.
        var cell = Box(RowWidth, EventTabUI.height - 12).On(Surface.Card).Named("Task").Add(new EventCell { _eventTabUI = tab });
        var bar = Widgets.Bar(Tone.Green, 330);
        (cell.progressCounter, cell.imgProgress, cell.lblProgressOther) = (bar, bar.Fill, bar.Caption);
        cell.progressTime = Widgets.Counter("clock", out cell.lblProgressTime, 320);
        // The four pictures share one place, and ShowPrize leaves one of them visible. The last
        // serves under two names: as the node to switch and as the image that gets the box sprite.
        cell.imgBgRare = Picture(null, 190).Pinned(Side.TopLeft, 24, -24).With(
            cell.coinsPrize = Picture("packs/coins_2", 150),
            cell.gamePrize = Picture("packs/gems_2", 150),
            cell.raidTicket = Picture("packs/tickets", 150),
            cell.otherPrize = cell.imgCenterBox = Picture(null, 150));
        // The bar and the clock overlap on purpose of layout, since SetEventData shows just one of
        // them.
        return cell.With(
            cell.imgBgRare,
            cell.lblPrizeValue = Texts.Value(200, 34).Pinned(Side.BottomLeft, 19, 30),
            cell.lblName = Line(42, -20),
            cell.lblPrizeName = Line(Texts.SmallSize, -76).Colored(Palette.Muted),
            cell.lblPrizeDes = Line(Texts.SmallSize, -114),
            cell.lblStatus = Texts.Value(330, Texts.SmallSize).Pinned(Side.BottomLeft, TextLeft, 22),
            cell.progressCounter.Pinned(Side.BottomLeft, TextLeft, 70),
            cell.progressTime.Pinned(Side.BottomLeft, TextLeft + 10, 64),
            cell.btnClaim = Buttons.Text(Tone.Green, "claim", cell.ClaimEventAction, 230, 104).Pinned(Side.BottomRight, -22, 26));

        static Label Line(float size, float y) => Texts.Value(TextWidth, size).Aligned(Side.Left).Pinned(Side.TopLeft, TextLeft, y);
    }
}
