/*
 * Plays the leaderboard popup from the home screen with no service address, with a LoopbackService
 * whose replies the tests doctor, and with a listener that stays silent. The doctored replies come
 * from the service's Tamper hook, which is set before the click that fetches and gives null for
 * other paths, so that those are left to the service. A Journey then clicks and waits by control
 * name, and the tests read the row cells and labels that result. Wherever a fetch fails, the popup
 * must show its unavailable state and still close.
 */
using System.Net;
using System.Net.Sockets;
using Tests.Engine;
using Tests.Game.Services;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public class LeaderboardJourneys
{
    [Fact]
    public void With_no_service_address_a_player_joins_from_the_board_and_is_ranked_on_all_three()
    {
        using var game = Journey.AtHome(Saves.MidGame).Click("Leaderboard").WaitFor("board_empty").Shot("board-empty");
        Assert.Equal("UnRank", game.TextOf("OwnRank"));
        game.Click("Join").Type("AccountName", "Ann").Click("SignIn").WaitFor(Linked).Click("Alert > close").CloseProfile();
        Assert.False(game.Sees("Join Top User Now"));
        // This has to come before the board is opened again, since 870 is the score that the power
        // tab must then show.
        TopUserManager.GetInstance().CheckTopCP(870);

        game.Click("LeaderboardPopup > Close").WaitUntilGone("LeaderboardPopup").Click("Leaderboard");
        // The 870 was handed in above, while 102 and 35 rest on what Saves.MidGame holds, so a
        // change to that save changes them.
        foreach (var (tab, score) in new[] { ("board_stars", "102"), ("board_stage", "35"), ("board_power", "870") })
        {
            // The score differs from tab to tab, so waiting for it keeps the checks below from
            // reading the row of the tab before.
            game.Click(tab).WaitFor($"Row 1 > {score}");
            Assert.Equal((true, false, "1"), (game.Sees("Row 1 > Ann"), game.Sees("Row 2"), game.TextOf("OwnRank")));
        }
    }

    [Fact]
    public void Boards_show_names_literally_recover_from_a_hidden_fetch_and_report_a_service_that_is_down()
    {
        using var service = new LoopbackService();
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        service.Tamper = request => request.Path == Servlet.GetTopUser ? Board("<b>Bold</b>") : null;
        game.Click("Leaderboard").WaitFor("Row 10").WaitUntilGone("BoardLoading").Shot("board");
        // Seeing the tags in the text shows that they were not taken as markup. The 12 is the
        // yourRank that Board sends, not a place counted from its 15 rows.
        Assert.Equal((true, "12"), (game.Sees("<b>Bold</b> 1"), game.TextOf("OwnRank")));
        var first = game.Find("Row 1").Require<TopCellUI>();
        // A picture that is plainly not the default is put in by hand, so that the check for
        // avatarDefault below can pass only if the new rows reset the cell.
        first.imgAvatar.Sprite = Sprite.White;

        // The second showing uses up the popup's one request for fresh rows, and is cut short.
        service.Tamper = request => request.Path == Servlet.GetTopUser ? Board("Other") : null;
        var stars = game.Find("StarBoard");
        stars.SetActive(false);
        stars.SetActive(true);
        // One frame passes with the board shown, so that its request can start before the next
        // line hides it.
        game.Step();
        stars.SetActive(false);
        stars.SetActive(true);
        // The name "Other" exists only in the second reply, so its arrival proves that the board
        // fetched again and did not just keep its old rows.
        game.WaitFor("Other 1").WaitUntilGone("BoardLoading");
        Assert.Same(first.avatarDefault, first.imgAvatar.Sprite);

        ServiceSettings.Current.serviceAddress = LoopbackService.UnusedAddress();
        game.Click("board_stage").WaitFor(Error).Click("Alert > close").WaitFor("board_unavailable");
        // A battle is started to show that the failed fetch left neither an alert nor the popup in
        // the way of play.
        game.Click("LeaderboardPopup > Close").Click("Current stage").Click("BtnPlay").WaitForNewBattle();
    }

    [Fact]
    public void Names_and_ranks_that_the_service_gives_are_drawn_as_written_on_one_line_inside_their_rows()
    {
        const string Markup = "<size=400><color=red>1</color></size>";
        // Shown is the exact line expected, or null where only the single line and its fit are
        // checked. In the second name a carriage return with its line feed becomes one space, not
        // two. The fourth holds a backslash and an n, which is no line break.
        var names = new (string Served, string? Shown)[]
        {
            (Markup, Markup),
            ("Ann\nBob\r\nCid\rDee\u2028Eve\u2029Fay", "Ann Bob Cid Dee Eve Fay"),
            ("Tower" + new string('\u0301', 30000), null),
            ("<b>Bold</b>\\n" + new string('W', 300), null),
        };
        using var service = new LoopbackService();
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        // The own rank is sent as text here and as a number in Board, so the client has to take
        // both.
        service.Tamper = request => request.Path == Servlet.GetTopUser ? Json.Write(new
        {
            status = 0,
            yourRank = Markup,
            list = names.Select((name, i) => new { rank = i + 1, point = 90 - i, userName = name.Served, fbToken = "", country = "N\nZ" }),
        }) : null;
        game.Click("Leaderboard").WaitFor("Row 4").WaitUntilGone("BoardLoading");

        var ownRank = game.Find("OwnRank").Require<Label>();
        Assert.Equal([Markup], ownRank.Lines);
        AssertDrawnWithin(ownRank, ownRank.Node.Parent!);
        for (var i = 0; i < names.Length; i++)
        {
            var cell = game.Find($"Row {i + 1}").Require<TopCellUI>();
            var line = Assert.Single(cell.lblUserName.Lines);
            // A null Shown passes whatever the line is; otherwise the line must match exactly, and
            // it is printed on failure.
            Assert.True(names[i].Shown is not { } shown || line == shown, line);
            Assert.Equal(["N Z"], cell.lblCountry.Lines);
            AssertDrawnWithin(cell.lblUserName, cell.Node);
            AssertDrawnWithin(cell.lblCountry, cell.Node);

            // A long country is clipped to its own box, so that box must leave the trophy beside it uncovered.
            Assert.All(cell.Node.Children.Where(part => part != cell.lblCountry.Node && part.ActiveInScene), part =>
                Assert.False(Drawn.Box(cell.lblCountry.Node).Overlaps(Drawn.Box(part)), part.Name));
        }

        game.Shot("board-hostile-names");
    }

    [Fact]
    public void Outsized_ranks_fit_their_boxes_whole_and_characters_that_no_font_has_are_left_out_of_names_rather_than_boxed()
    {
        // The ranks are out of order on purpose of the check below: Row 1 must hold the first
        // entry and Row 2 the second, so rows follow the order of the reply and are not sorted by
        // rank.
        var rows = new (long Rank, long Point, string Name)[]
        {
            (long.MaxValue, long.MaxValue, "\U0001F3F0\U0001F409 Ann"),
            (long.MinValue, long.MinValue, "\U0001F600\U0001F600\U0001F600"),
            (123_456, 5, "Bob \U0001F44D\U0001F3FD\u200D\uFE0F"),
            (3, 4, "\U0010FF00\U0010FF01"),
        };
        using var service = new LoopbackService();
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        service.Tamper = request => request.Path == Servlet.GetTopUser ? Json.Write(new
        {
            status = 0,
            yourRank = long.MaxValue,
            list = rows.Select(row => new { rank = row.Rank, point = row.Point, userName = row.Name, fbToken = "", country = "NZ" }),
        }) : null;
        game.Click("Leaderboard").WaitFor("Row 4").WaitUntilGone("BoardLoading").Shot("board-outsized");

        for (var i = 0; i < rows.Length; i++)
        {
            var cell = game.Find($"Row {i + 1}").Require<TopCellUI>();
            // A rank must be written out in full, up to the 20 characters of long.MinValue with
            // its sign, so it has to fit by other means than shortening.
            Assert.Equal([$"{rows[i].Rank}"], cell.lblRank.Lines);
            Assert.False(cell.lblRank.Overflows, cell.lblRank.Text);
            Drawn.AssertWithin(cell.lblRank, Drawn.Box(cell.lblRank.Node, cell.lblRank.OutlineWidth));
            Assert.False(cell.lblUserName.HasMissingGlyphs, rows[i].Name);
        }

        // A name of characters that no font has draws nothing at all, where it drew a box for each.
        Assert.Empty(Drawn.Of(game.Find("Row 4").Require<TopCellUI>().lblUserName.Node));

        var ownRank = game.Find("OwnRank").Require<Label>();
        Assert.Equal([$"{long.MaxValue}"], ownRank.Lines);
        Assert.False(ownRank.Overflows);
        // Points, unlike ranks, are shortened: 9223372036854775807 becomes three figures and an
        // exponent.
        Assert.Equal("9.22e+18", game.Find("Row 1").Require<TopCellUI>().lblRankValue.Text);
    }

    [Fact]
    public void A_service_that_never_answers_holds_up_nothing_and_ends_in_the_error_alert()
    {
        // Port 0 lets the system pick a free port. Nothing here accepts a connection, but a
        // started listener queues it, so the client connects and then waits instead of being
        // refused.
        using var silent = new TcpListener(IPAddress.Loopback, 0);
        silent.Start();
        using var game = Journey.AtHome(Saves.MidGame);
        // The endpoint carries the real port only after Start, so the address cannot be built
        // earlier.
        ServiceSettings.Current.serviceAddress = $"http://{silent.LocalEndpoint}";
        var coins = Saves.Player.money;

        // The connection is taken and no reply ever comes: the board waits for it, but the game goes on meanwhile.
        game.Click("Leaderboard").WaitFor("BoardLoading").Wait(1);
        Assert.True(game.Sees("BoardLoading") && game.CanClick("LeaderboardPopup > Close") && game.CanClick("board_stage"));
        // The wait is given a limit of 60 because the alert comes only when the client itself
        // gives up on the request.
        game.WaitFor(Error, 60).Click("Alert > close").WaitUntilGone("Alert");
        Assert.True(game.Sees("board_unavailable") && !game.Sees("BoardLoading"));
        Assert.Equal(coins, Saves.Player.money);
        game.Click("LeaderboardPopup > Close").Click("Current stage").Click("BtnPlay").WaitForNewBattle();
    }

    [Fact]
    public void A_board_reply_that_cannot_be_read_ends_the_spinner_in_the_error_alert()
    {
        using var service = new LoopbackService();
        using var game = service.AtHome(Saves.MidGame);
        // These replies break in different ways: half of a surrogate pair, an object in place of
        // the list, a rank, name or row of the wrong type, and a property given twice.
        var replies = new[]
        {
            """{"status":0,"list":[{"rank":1,"point":5,"userName":"Ann\ud83d"}]}""",
            """{"status":0,"list":[{"rank":1,"point":5,"userName":"Ann"}],"yourRank":"\udc00"}""",
            """{"status":0,"list":{"rank":1,"point":5}}""",
            """{"status":0,"list":[{"rank":true,"point":5}]}""",
            """{"status":0,"list":[{"rank":1,"point":5,"userName":{"first":"Ann"}}]}""",
            """{"status":0,"list":[7]}""",
            """{"status":0,"list":[{"rank":1,"point":5,"point":9,"userName":"Ann"}]}""",
        };
        foreach (var reply in replies)
        {
            service.Tamper = request => request.Path == Servlet.GetTopUser ? reply : null;
            game.Click("Leaderboard").WaitFor(Error).Click("Alert > close").WaitUntilGone("Alert");
            // Row 1 must be missing even when its own entry is good, as in the second reply, where
            // only yourRank is broken: a reply is taken whole or not at all.
            Assert.True(game.Sees("board_unavailable") && !game.Sees("BoardLoading") && !game.Sees("Row 1"), $"The board took {reply}.");
            // All replies run in one game, so the popup is closed to make the next click open it
            // and fetch afresh.
            game.Click("LeaderboardPopup > Close").WaitUntilGone("LeaderboardPopup");
        }
    }

    static void AssertDrawnWithin(Label label, Node box) => Drawn.AssertWithin(label, Drawn.Box(box));

    /// <summary>
    /// Status and points are sent as text here, while other tests send numbers, so both forms must
    /// be read. Points fall by 9 a rank, from 291 at rank 1 to 165 at rank 15.
    /// </summary>
    static string Board(string name) => Json.Write(new
    {
        status = "0",
        yourRank = 12,
        list = Enumerable.Range(1, 15).Select(rank =>
            new { rank, point = $"{300 - 9 * rank}", userName = $"{name} {rank}", fbToken = name + rank, country = "NZ" }),
    });
}
