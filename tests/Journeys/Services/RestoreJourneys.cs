using System.Text.Json.Nodes;
using Tests.Game.Services;
using static Tests.Game.Services.LoopbackService;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

public sealed class RestoreJourneys : IDisposable
{
    readonly LoopbackService service = new();

    static string Failed => Translation.Get("restore_failed");

    public void Dispose() => service.Dispose();

    [Fact]
    public void A_restore_that_meets_any_bad_entry_changes_nothing_and_says_so_and_a_good_one_brings_back_every_row()
    {
        var saved = SaveOnFirstDevice();
        var player = JsonNode.Parse(RowTexts("PlayerDataModel").Single())!;
        var poor = player.DeepClone();
        poor["money"] = -5;
        var second = player.DeepClone();
        second["id"] = 2;
        var heroes = StringToolbox.Base64ZipDecodeString(service.StoredEntry("MainHeroesDBModel"));
        var cases = new (string Table, string Reply)[]
        {
            ("PlayerDataModel", EntryReply(service.StoredEntry("ZoneDBModel"))),
            ("ItemsDBModel", EntryReply(service.StoredEntry("MainHeroesDBModel"))),
            ("AllyHeroesDBModel", EntryReply(service.StoredEntry("MainHeroesDBModel"))),
            ("ZoneDBModel", "<html><body>Internal Server Error</body></html>"),
            ("ZoneDBModel", "{}"),
            ("ZoneDBModel", """{"status":0}"""),
            ("ZoneDBModel", EntryReply("AAAA")),
            ("GameStageDBModel", """{"status":7}"""),
            ("MainHeroesDBModel", EntryReply(StringToolbox.Base64ZipEncodeString(heroes[..^12]))),
            ("MainHeroesDBModel", EntryReply(StringToolbox.Base64ZipEncodeString("##"))),
            ("PlayerDataModel", EntryReply(StringToolbox.Base64ZipEncodeString("damaged#"))),
            ("ItemsDBModel", EntryReply(EntryOf("""{"counterID":1,"colour":"red"}"""))),
            ("ItemsDBModel", EntryReply(EntryOf("""{"counterID":1,"numb":"many"}"""))),
            ("ItemsDBModel", EntryReply(EntryOf("[1,2]"))),
            ("ItemsDBModel", EntryReply(EntryOf("""{"counterID":1}""", """{"counterID":1}"""))),
            ("PlayerDataModel", EntryReply(EntryOf(player.ToJsonString(), second.ToJsonString()))),
            ("PlayerDataModel", EntryReply(EntryOf())),
            ("PlayerDataModel", EntryReply(EntryOf(poor.ToJsonString()))),
            ("GameStageDBModel", EntryReply(EntryOf("""{"id":1,"zoneID":1,"stageID":1,"numbStar":7}"""))),
            ("BossHunterDetailModel", EntryReply(EntryOf("""{"bossId":1,"star":1,"curBossBlood":-1.5}"""))),
            ("ZoneDBModel", """{"status":99}"""),
        };

        using var game = service.AskedOnSecondDevice();
        var own = SyncedRows();
        foreach (var (table, reply) in cases)
        {
            service.Tamper = request => request.Entry == table ? reply : null;
            game.Click("GetData").WaitFor(Failed).Click("Alert > close").WaitUntilGone("Alert");
            Assert.True(own == SyncedRows(), $"A restore that got {reply} for {table} changed the save.");
        }

        Assert.Equal("Android", service.To(Servlet.Login).Last().Form["deviceName"]);
        ServiceSettings.Current.serviceAddress = UnusedAddress();
        game.Click("GetData").WaitFor(Failed).Shot("restore-failed").Click("Alert > close");
        Assert.Equal(own, SyncedRows());
        Assert.Empty(service.Uploads);

        service.Connect();
        service.Tamper = _ => null;
        Assert.Equal(saved, RestoredRows(game));
    }

    [Fact]
    public void While_a_restore_waits_the_cover_takes_every_click_and_cancel_leaves_the_save_as_it_was()
    {
        SaveOnFirstDevice();
        using var game = service.AtHome(Saves.AfterFirstBattle).Click("Profile");
        var own = SyncedRows();
        using var stall = service.Stall(request => request.Entry == "ItemsDBModel");

        // At once, as the question opens: the sign-in lowers the loading overlay a moment after its reply.
        game.SignInAs("ann").WaitFor("AccountQuestion").ClickAt(game.Find("GetData").WorldRect.Centre);
        game.WaitFor("LoadingOverlay").Wait(1).Key(Key.Escape);
        Assert.Empty(Journey.ClickableControls());
        Assert.True(game.Sees("AccountQuestion"));

        game.Host.Step(14, 0.5f);
        Assert.False(game.Sees("LoadingOverlay > Cancel"));
        game.Host.Step(4, 0.5f);
        Assert.Equal(["Cancel"], Journey.ClickableControls().Select(control => control.Node.Name));
        game.Shot("restore-waiting").Click("LoadingOverlay > Cancel").WaitFor(Translation.Get("restore_cancelled")).Shot("restore-cancelled");

        stall.Dispose();
        game.Wait(2).Click("Alert > close").WaitUntilGone("Alert");
        Assert.Equal((SceneNames.Home, own), (Scenes.Current, SyncedRows()));
        Assert.True(game.CanClick("GetData"));
    }

    /// <summary>The checks must let through all that a long game stores: every hero, ally, item and stage.</summary>
    [Fact]
    public void A_late_game_save_restores_whole()
    {
        string saved;
        using (service.AtHome(Saves.EndGame).LinkNew(service))
        {
            saved = SyncedRows();
        }

        using var game = service.AskedOnSecondDevice();
        Assert.Equal(saved, RestoredRows(game));
    }

    /// <summary>Loads the saved game, and gives the rows as the restore left them, before the game goes on to change them.</summary>
    static string RestoredRows(Journey game)
    {
        var restored = "";
        void Take() => restored = SyncedRows();
        SaveGameController.Restored += Take;
        game.Click("GetData").GoHome();
        SaveGameController.Restored -= Take;
        return restored;
    }

    string SaveOnFirstDevice()
    {
        using var game = service.AtHome(Saves.MidGame).LinkNew(service);
        service.Requests.Clear();
        return SyncedRows();
    }

    string[] RowTexts(string table) => StringToolbox.Base64ZipDecodeString(service.StoredEntry(table)).Split('#')[..^1]
        .Select(StringToolbox.Base64ZipDecodeString).ToArray();
}
