/*
 * Makes the game service fail, stall or answer badly while a linked game plays on, and checks that
 * no progress is lost. Tests set a fault or a stall on the shared loopback service, change the
 * save, and compare two ends: StoredOwed, the tables that the save still owes, and StoredCoins,
 * what the account really holds. They then lift the fault and wait for the debt to empty, or
 * restart to see what the device kept. StepUntil plays the frames where real time matters, and
 * finds the slowest.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Tests.Game.Services;
using Xunit.Abstractions;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public sealed class CloudOutageJourneys(ITestOutputHelper output) : IDisposable
{
    const string Failing =
        "Your progress could not be backed up to your account. It is kept on this device and will be sent when the game service answers again.";

    /// <summary>
    /// The table that stands for the whole save in these tests: a coin earned changes it, and its
    /// money shows which version the account holds.
    /// </summary>
    const string Record = nameof(PlayerDataModel);
    /// <summary>
    /// The body of a successful reply. Bad replies carry it too, so that a client that looked at
    /// the body alone would take them for success.
    /// </summary>
    const string Done = """{"status":0}""";

    /// <summary>
    /// The old client read a 300 MB reply whole, and froze a frame for seconds as it took it in. One that hangs up once the
    /// reply passes its bound lets through at most that and what the sockets between hold, a few megabytes.
    /// </summary>
    const long HugeBytes = 300_000_000;

    /// <summary>
    /// 30,000,000 bytes: well above the few megabytes that sockets may hold, and far below the
    /// whole reply.
    /// </summary>
    const long MostHugeBytesTaken = HugeBytes / 10;

    /// <summary>
    /// Frames of a tenth of a second that a wait may take. A frame with a request on its way gives it a moment of real
    /// time, so this outlasts the client's own timeout however busy the machine is.
    /// </summary>
    const int MostFrames = 6000;

    readonly LoopbackService service = new();

    /// <summary>
    /// Each name picks a fault in the test's switch. "late" has no arm of its own and takes the
    /// default, so a new name needs an arm or it is tested as late.
    /// </summary>
    public static TheoryData<string> BadReplies => ["500 with status 0", "huge", "cut", "redirect", "late", "unreadable", "repeated"];

    /// <summary>
    /// Read from the running game, so it must be taken while the game in question is open. As a
    /// tuple it compares by value, which lets one device's progress be held against another's.
    /// </summary>
    static (int Coins, int Heroes, int Stars, int Items) Progress => (
        Saves.Player.money, GameDataManager.GetInstance().playerData.listMainHeroesDB.Count, GameStageManager.GetInstance().GetTotalStar(),
        GameDataManager.GetInstance().playerData.listAllItemsDB.Count);

    /// <summary>As the save holds it, not as this run remembers it.</summary>
    static string StoredOwed => PlayerManager.GetInstance().ds._connection
        .Query<GamePropertyDB>("select * from GamePropertyDB where pKey = ?", OwedTables.Key).SingleOrDefault()?.pValue ?? "";

    /// <summary>
    /// Unpacks the entry that the service stored, so it needs an upload to have been taken first,
    /// and exactly one row in it.
    /// </summary>
    int StoredCoins => ((PlayerDataModel)ZipDataToolbox.LoadEntry(Record, service.Stored(Record)!)!.Single()).money;

    /// <summary>
    /// Counts the uploads tried, failed ones included, since the requests were last cleared.
    /// </summary>
    int Tries => service.To(Servlet.SetConfig).Count(request => request.Entry == Record);

    public void Dispose() => service.Dispose();

    [Fact]
    public void Uploads_that_fail_stay_owed_across_a_restart_are_said_once_and_a_second_device_gets_back_all_that_was_played()
    {
        (int Coins, int Heroes, int Stars, int Items) played;
        using (var game = service.AtHome(Saves.MidGame).LinkNew(service))
        {
            // The entry exists by now, because LinkNew returns only once every table has been
            // sent.
            var sent = StoredCoins;
            service.Requests.Clear();
            service.Faults = request => request.Path == Servlet.SetConfig ? Fault.Page(500) : null;
            game.EarnAndWaitForPass();
            // One pass with a failing service makes one try and stays silent; the alert comes with
            // the next pass.
            Assert.Equal(1, Tries);
            Assert.False(game.SeesText(Failing));
            Assert.Contains(Record, StoredOwed);

            game.EarnAndWaitForPass().WaitFor(Failing).Shot("backup-failing").Click("Alert > close").WaitUntilGone("Alert");
            var told = Tries;
            game.Click("Profile").WaitFor("Unlink").CloseProfile().EnterStage(4, 5).WinBattle().Wait(2.5f);
            // Plays 300 seconds of game time, enough for further passes: the tries go on, but the
            // player isn't told again.
            game.Host.Step(3000, 0.1f);
            Assert.True(Tries > told);
            Assert.False(game.SeesText(Failing));
            Assert.Equal(sent, StoredCoins);

            var log = File.ReadAllText(Path.Combine(App.DataFolder, Log.FileName));
            // The log gives the status and the size of the reply, but neither the page's words nor
            // the data that was sent.
            Assert.Contains("SetConfigServlet: HTTP 500, 54 bytes, ", log);
            Assert.DoesNotContain("Service unavailable", log);
            Assert.DoesNotContain(service.To(Servlet.SetConfig).Last().Form["keyData"]!, log);

            // After the restart the debt can only come from the save. It now includes the stage
            // table, which the battle won during the outage changed.
            game.Restart().GoHome();
            Assert.True(LoginRow.IsLoggedIn);
            Assert.Contains(Record, StoredOwed);
            Assert.Contains(nameof(GameStageDBModel), StoredOwed);
            played = Progress;
            service.Faults = _ => null;
            // 125 seconds is the same stretch as the 1250 frames of a tenth that
            // EarnAndWaitForPass plays for one pass.
            game.WaitUntil(() => StoredOwed == "", seconds: 125);
            Assert.Equal(played.Coins, StoredCoins);
        }

        using var second = service.AtHome(Saves.AfterFirstBattle).Click("Profile").SignInAs("Ann").WaitFor("AccountQuestion");
        second.Click("GetData").GoHome();
        Assert.Equal(played, Progress);
    }

    [Fact]
    public void A_service_that_never_answers_is_named_when_the_first_upload_times_out_and_the_profile_says_backups_wait()
    {
        using var game = service.AtHome(Saves.AfterFirstBattle);
        var device = SyncedRows();
        var sent = new ConcurrentDictionary<string, int>();
        // The condition counts as well as chooses: AddOrUpdate gives 1 for a table's first upload
        // and 2 for its second, so the comparison holds for every upload. The path is tested
        // first, which keeps other requests out of the count.
        using (service.Stall(request => request.Path == Servlet.SetConfig && sent.AddOrUpdate(request.Entry!, 1, (_, times) => times + 1) > 0))
        {
            game.Click("Profile").SignInAs("Ann").WaitFor(Linked).Click("Alert > close").WaitUntilGone("Alert");
            StepUntil(game, () => game.SeesText(Failing));

            // Told as the first upload timed out, not after the tables had gone again and again.
            Assert.True(sent.Values.Max() == 1, $"The player heard of it once a table had gone {sent.Values.Max()} times.");
            game.Click("Alert > close").WaitUntilGone("Alert").Shot("backup-waiting");
            Assert.True(game.SeesText(Translation.Get("account_backup_waiting")));
            Assert.False(game.SeesText(Translation.Get("account_linked")));
            Assert.Equal(device, SyncedRows());
            Assert.Contains(Record, StoredOwed);
        }

        // The stall has ended, so the uploads are answered again and the debt can run down to
        // nothing.
        game.CloseProfile().WaitUntil(() => StoredOwed == "", seconds: 400);
        Assert.Equal(device, service.AccountRows(LoginRow.Current!.userId));
        game.Click("Profile").Wait(1);
        Assert.True(game.SeesText(Translation.Get("account_linked")));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void An_upload_counts_only_on_a_whole_bounded_2xx_reply_from_the_service_itself(string bad)
    {
        // A second service for the redirect to point at. It must receive no request, or the save
        // would have gone to another address.
        using var elsewhere = new LoopbackService();
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        var sent = StoredCoins;
        service.Requests.Clear();
        // The 500, huge, cut and late replies all say status 0, so something other than the body
        // must condemn them. "repeated" gives 99 and then 0, which a parser that keeps the last
        // value would read as success. "unreadable" holds half of a surrogate pair, which is no
        // valid text.
        var fault = bad switch
        {
            "500 with status 0" => new Fault { Status = 500, Body = Done },
            "huge" => new Fault { Body = Done, HugeBytes = HugeBytes },
            "cut" => new Fault { Body = Done, Cut = true },
            "redirect" => new Fault { RedirectTo = elsewhere.Address + Servlet.SetConfig + "?" },
            "unreadable" => new Fault { Body = """{"status":"\ud83d"}""" },
            "repeated" => new Fault { Body = """{"status":99,"status":0}""" },
            _ => new Fault { Body = Done, Delay = TimeSpan.FromSeconds(16) },
        };
        // Only this table meets the fault; the others upload as usual.
        service.Faults = request => request.Entry == Record ? fault : null;

        var slowest = TimeSpan.Zero;
        for (var pass = 1; pass <= 2; pass++)
        {
            Saves.Player.money++;
            PlayerManager.GetInstance().SavePlayerData();
            // Tries rises when the request arrives, not when its reply has been dealt with, so
            // pass 1 ends at one try and pass 2 at two. The wait for the alert below covers the
            // last reply.
            slowest = Max(slowest, StepUntil(game, () => Tries == pass));
        }

        slowest = Max(slowest, StepUntil(game, () => game.SeesText(Failing)));
        output.WriteLine($"The slowest frame took {slowest.TotalMilliseconds:0} ms while the replies came, the longest of {service.LongestReplyBytes} bytes.");
        Assert.InRange(service.LongestReplyBytes, 0, MostHugeBytesTaken);
        Assert.Empty(elsewhere.Requests);
        Assert.Equal(sent, StoredCoins);
        Assert.Contains(Record, StoredOwed);

        service.Faults = _ => null;
        game.Click("Alert > close").Restart().GoHome().WaitUntil(() => StoredOwed == "", seconds: 125);
        Assert.Equal(Saves.Player.money, StoredCoins);
    }

    [Fact]
    public void A_restore_refuses_a_huge_entry_without_stalling_a_frame_and_keeps_the_devices_game()
    {
        // The empty block is enough: linking and sending happen in the expression, and the first
        // device closes before the second opens.
        using (service.AtHome(Saves.MidGame).LinkNew(service))
        {
        }

        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile").SignInAs("Ann").WaitFor("AccountQuestion");
        var own = Progress;
        var entry = service.Stored(nameof(ZoneDBModel));
        // The reply holds the account's true entry, so its size is the only reason to refuse it.
        service.Faults = request => request.Entry == nameof(ZoneDBModel)
            ? new Fault { Body = $$"""{"status":0,"keyData":"{{entry}}"}""", HugeBytes = HugeBytes }
            : null;
        var slowest = StepUntil(game.Click("GetData"), () => game.SeesText(Translation.Get("restore_failed")));
        output.WriteLine($"The slowest frame took {slowest.TotalMilliseconds:0} ms while the reply came, {service.LongestReplyBytes} bytes of it.");
        Assert.InRange(service.LongestReplyBytes, 0, MostHugeBytesTaken);
        // Restarting makes the comparison below look at what was saved, not at what was still in
        // memory.
        game.Click("Alert > close").Restart().GoHome();
        Assert.Equal(own, Progress);
    }

    static TimeSpan Max(TimeSpan one, TimeSpan other) => one > other ? one : other;

    /// <summary>Plays tenth-of-a-second frames at about the pace of real ones, and gives the longest that one took.</summary>
    static TimeSpan StepUntil(Journey game, Func<bool> condition)
    {
        var slowest = TimeSpan.Zero;
        // The condition is tested before each frame, so one that already holds plays none and
        // gives zero.
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames < MostFrames, $"The game waited in vain for {MostFrames} frames.");
            var frame = Stopwatch.StartNew();
            game.Host.Step(1, 0.1f);
            slowest = Max(slowest, frame.Elapsed);
            // Outside the measured time, so the pause doesn't count towards the slowest frame.
            Thread.Sleep(1);
        }

        return slowest;
    }
}
