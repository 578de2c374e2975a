/*
 * Builds the leaderboard popup once: a tab and a page for each board, with the player's summary
 * card beneath. Each page is the node of a TopUserTypeUI whose cells, labels and loading shade are
 * assigned here, since that component shows and fills them when its page is enabled. The tabs
 * switch the pages, and the cells stay hidden until a reply has a row for them.
 */
using static PellamGame.UI.TopUserTypeUI;

namespace PellamGame;

/// <summary>The leaderboard: three tabs of ranked rows, over the player's own card.</summary>
public static class LeaderboardLayout
{
    const int Rows = 10;
    const float Width = 1000;
    const float RowWidth = 964;
    const float RowHeight = 112;
    /// <summary>
    /// Holds ten rows of 112 and nine gaps of 8, which is 1192, with 17 left above and below.
    /// Change it together with Rows or RowHeight.
    /// </summary>
    const float ListHeight = 1226;

    /// <summary>Small enough for the longest rank that the service can give, twenty characters, to fit its box whole.</summary>
    const float SmallestRankSize = 6;

    static readonly string[] Trophies = ["trophy_gold", "trophy_silver", "trophy_bronze"];

    public static Node Build() => Popup.FullScreen<PopupTopUserUI>("ranking", popup =>
    {
        (Toggle Tab, Node Page)[] boards =
        [
            Board(popup, TopUserType.Star, "board_stars", "star"),
            Board(popup, TopUserType.Level, "board_stage", "flag"),
            Board(popup, TopUserType.CombatPower, "board_power", "power"),
        ];
        boards[0].Page.SetActive(true);
        // The 104 beyond the list is the own-rank bar of 92, pinned to the bottom, and a gap of
        // 12.
        return Column(14,
            Toggles.Exclusive(10, [.. boards.Select(board => board.Tab)]),
            Box(Width, ListHeight + 104, boards.Select(board => board.Page)),
            ProfileLayout.Summary(Width)).Pinned(Side.Top, 0, -6);
    }).Named("LeaderboardPopup");

    static (Toggle Tab, Node Page) Board(PopupTopUserUI popup, TopUserType type, string key, string icon)
    {
        // Hidden before the component is added: its OnEnable uses lblRank and popupLoading, which
        // are not assigned yet.
        var board = Overlay().Named($"{type}Board").Hidden().Add(new TopUserTypeUI { popupTopUserUI = popup, topUserType = type });
        board.listTopCell = [.. Enumerable.Range(0, Rows).Select(place => Cell(place, icon))];
        // Starts without a text, because each fetch sets the key that tells an unavailable board
        // from an empty one.
        board.lblEmpty = Texts.Paragraph(null, 760, 200, 42).Colored(Palette.Muted).At(0, -120).Hidden()
            .With(Icon("leaderboard", 280).At(0, 270));
        board.popupLoading = Shade().Named("BoardLoading").Hidden()
            .With(Icon("refresh", 150).Node.Spinning(1.4f).At(0, 70), Texts.Line("Loading", 500, 48).At(0, -70));
        board.With(
            Box(Width, ListHeight,
                Column(8, board.listTopCell.Select(cell => cell.Node)).Pinned(Side.Top, 0, -17),
                board.lblEmpty,
                board.popupLoading).On(Surface.Inset).Pinned(Side.Top),
            Box(Width, 92,
                Icon("crown", 68).Pinned(Side.Left, 30),
                Texts.Line("your_rank", 480, 42).Aligned(Side.Left).Pinned(Side.Left, 116),
                board.lblRank = Texts.Literal(320, 48).Named("OwnRank").Colored(Palette.Gold).Aligned(Side.Right).Pinned(Side.Right, -40))
                .On(Surface.Pill).Pinned(Side.Bottom));
        var tab = Toggles.Tab(key, 326, icon);
        // Choosing a tab enables its page, which fetches if stale; leaving it disables the page
        // and ends a running fetch.
        tab.AddListener(board.SetActive);
        return (tab, board);
    }

    static TopCellUI Cell(int place, string scoreIcon)
    {
        // The place counts from zero, so place 0 gets the gold card and the name "Row 1".
        var cell = Box(RowWidth, RowHeight).On(place == 0 ? Surface.GoldCard : Surface.Card).Named($"Row {place + 1}").Hidden()
            .Add(new TopCellUI { avatarDefault = ProfileLayout.DefaultAvatar(place) });
        return cell.With(
            cell.lblRank = Texts.Literal(76, 46).Set(label => label.MinFontSize = SmallestRankSize).Pinned(Side.Left, 18),
            cell.imgAvatar = Picture(null, 84).Pinned(Side.Left, 100),
            cell.lblUserName = ProfileLayout.Literal(380, 38).Pinned(Side.Left, 202),
            cell.lblCountry = ProfileLayout.Literal(64, Texts.SmallSize).Colored(Palette.Muted).Pinned(Side.Left, 590),
            place < Trophies.Length ? Icon(Trophies[place], 76).Pinned(Side.Left, 660).Node : null,
            cell.lblRankValue = Texts.Value(136, 42).Aligned(Side.Right).Pinned(Side.Right, -90),
            Icon(scoreIcon, 58).Pinned(Side.Right, -24));
    }
}
