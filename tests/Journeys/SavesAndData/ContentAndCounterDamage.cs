namespace Tests.Journeys.SavesAndData;

/// <summary>
/// Files and numbers outside the save's tables that a player, a crash or the clock can spoil: each is told of in words or
/// put right, and the damaged file, the coins and the progress stay as they were. These rows join the save's own in one table.
/// </summary>
public sealed class ContentAndCounterDamage : IDisposable
{
    const string German = "German";
    const string Garbage = "This is not what the game wrote.\n";

    static readonly string MidGameLevel = Path.Combine("Level", "Level_4_5.txt");

    readonly DirectoryInfo overlay = Directory.CreateTempSubdirectory("pellam-content-");

    static PlayerDataModel Player => Saves.Player;

    public static IEnumerable<string> Names => Damages.Keys;

    static Dictionary<string, Action<ContentAndCounterDamage>> Damages => new()
    {
        ["garbage language file"] = test => test.LanguageFile(_ => Garbage, "damage_not_packed"),
        ["cut-short language file"] = test => test.LanguageFile(packed => packed[..(packed.Length / 2 / 4 * 4)], "damage_cut_short"),
        ["garbage level file"] = test => test.LevelFile(_ => Garbage, "damage_not_packed"),
        ["level file of other data"] = test => test.LevelFile(_ => StringToolbox.Base64ZipEncodeString("[1, 2, 3]"), "damage_not_data"),
        ["garbage level file of the first battle"] = test => test.FirstBattleLevelFile(),
        ["clock set back"] = _ => ClockSetBack(),
        ["clock far ahead for one start"] = _ => ClockFarAheadOnce(),
        ["purchase flags behind the purchase log"] = _ => PurchaseFlagsBehindTheLog(),
        ["counters stored negative or at the limit"] = _ => CountersOutOfRange(),
        ["settings file with nothing new to write"] = _ => SettingsWrittenOnlyOnChange(),
    };

    public void Dispose() => overlay.Delete(recursive: true);

    /// <summary>Runs one row of the damage table in <see cref="SaveDamageJourneys"/>.</summary>
    public void Check(string damage) => Damages[damage](this);

    /// <summary>Puts a damaged copy of a shipped file where the game reads first, and gives its text.</summary>
    string Damage(string relative, Func<string, string> spoil)
    {
        var copy = Path.Combine(overlay.FullName, "generated", relative);
        Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
        File.WriteAllText(copy, spoil(File.ReadAllText(PellamEngine.Resources.PathOf(Path.Combine("generated", relative)))));
        PellamEngine.Resources.TextOverlay = overlay.FullName;
        return copy;
    }

    void LanguageFile(Func<string, string> spoil, string reasonKey)
    {
        using var game = Journey.Start(Saves.MidGame.With(() => LanguageChoice.Choose(German)));
        var file = Damage(Path.Combine("Language", German + ".txt"), spoil);
        var damaged = File.ReadAllBytes(file);
        try
        {
            game.Restart().WaitFor("Alert").Shot("damaged-language-" + reasonKey);
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get(reasonKey)));
            Assert.Equal(German, Translation.Language);

            game.Click("close").GoHome();
            Assert.Equal(("250K", "Start"), (game.TextOf("CurrencyBar > Coins"), Translation.Get("start")));
            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
        finally
        {
            PellamEngine.Resources.TextOverlay = null;
        }
    }

    /// <summary>A new player meets the first battle's level before anything else: it is named, and Skip still leads home.</summary>
    void FirstBattleLevelFile()
    {
        using var game = Tests.Journeys.Tutorial.Pupil.NewInstall();
        var file = Damage(Path.Combine("Level", "Level_0_0.txt"), _ => Garbage);
        var damaged = File.ReadAllBytes(file);
        try
        {
            game.Restart().Arrive(SceneNames.FirstBattle, 30);
            Tests.Journeys.Tutorial.Pupil.PickHeroesAndPlay(game).WaitFor("Alert", 30).Shot("damaged-first-battle");
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get("damage_not_packed")));
            game.Click("Alert > close").WaitFor("Skip", 30).Click("Skip").Click("WinPopup > home").Arrive(SceneNames.Home);
            Assert.Equal(damaged, File.ReadAllBytes(file));
        }
        finally
        {
            PellamEngine.Resources.TextOverlay = null;
        }
    }

    void LevelFile(Func<string, string> spoil, string reasonKey)
    {
        using var game = Journey.Start(Saves.MidGame);
        var file = Damage(MidGameLevel, spoil);
        var damaged = File.ReadAllBytes(file);
        try
        {
            game.Restart().GoHome();
            var (stamina, money) = (Player.stamina, Player.money);
            game.Click("Play").WaitFor("Alert").Shot("damaged-level-" + reasonKey);
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get(reasonKey)));

            game.Click("close").Wait(3);
            Assert.Equal(SceneNames.Home, Scenes.Current);
            Assert.Equal((stamina, money), (Player.stamina, Player.money));
            Assert.Equal(damaged, File.ReadAllBytes(file));

            // In the zone list the stage keeps its place, and says the same; the other stages are still played.
            game.Click("star_chests").Wait(0.5f).Shot("damaged-level-in-list-" + reasonKey);
            var cell = game.Find("LevelMapController > Level 5").Require<LevelCell>();
            Assert.Equal(("Stage 4-5", true), (cell.lblLevel.Text, cell.IsDamaged));
            game.Click("LevelMapController > Level 5 > stage_play").WaitFor("Alert");
            Assert.True(game.SeesText(file) && game.SeesText(Translation.Get(reasonKey)));
            game.Click("Alert > close").Click("LevelMapController > Close");
            Assert.Equal((stamina, money), (Player.stamina, Player.money));
            game.OpenTab(GameTabbar.Tabbar.Heroes).OpenTab(GameTabbar.Tabbar.Fight);
            Assert.True(game.CanClick("Play") || game.CanClick("Replay"));
        }
        finally
        {
            PellamEngine.Resources.TextOverlay = null;
        }
    }

    /// <summary>Today's gifts and plays are taken, and then the clock is put back two days and forward again.</summary>
    static void ClockSetBack()
    {
        using var game = Journey.AtHome(Saves.MidGame).Restart(TimeSpan.FromDays(1)).WaitFor("tap_play");
        Assert.Equal(1, Prefs.GetInt(DailyKeys.FreeSpins));
        TakeTodaysGifts();
        var money = Player.money;

        foreach (var back in new[] { TimeSpan.FromDays(-2), TimeSpan.FromDays(1), TimeSpan.FromDays(1) })
        {
            game.Restart(back).WaitFor("tap_play");
            Assert.Equal((0, 0, 3, money), (Prefs.GetInt(DailyKeys.FreeSpins), Prefs.GetInt(DailyKeys.LoginGift), Player.bossHunterDaily, Player.money));
        }

        // The day after the last one seen is a new day.
        game.Restart(TimeSpan.FromDays(1)).WaitFor("tap_play");
        Assert.Equal((1, 1, 0), (Prefs.GetInt(DailyKeys.FreeSpins), Prefs.GetInt(DailyKeys.LoginGift), Player.bossHunterDaily));

        static void TakeTodaysGifts()
        {
            Prefs.SetInt(DailyKeys.FreeSpins, 0);
            GiftRecord.Set(DailyKeys.LoginGift, waits: false);
            Player.bossHunterDaily = 3;
            PlayerManager.GetInstance().SavePlayerData();
        }
    }

    /// <summary>
    /// One start dated years ahead, and then the right clock again: the start that finds the clock put right brings no new
    /// day, and the days go on from it, each with its gift, its free boxes and its free spin.
    /// </summary>
    static void ClockFarAheadOnce()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var money = Player.money;
        StartAt(new DateTimeOffset(2100, 1, 1, 9, 0, 0, TimeSpan.Zero)).WaitFor("GiftPopup");
        game.Click("ClaimGift").ClickAt(Input.Position).WaitUntilGone("GiftPopup");
        Assert.Equal((money + 2000, 2), (Player.money, Player.loginDay));

        StartAt(HeadlessRun.FirstLaunch.AddHours(48)).Wait(3);
        Assert.False(game.Sees("GiftPopup"));
        Assert.Equal((money + 2000, 2, false, 0, 0), (Player.money, Player.loginDay, LoginGifts.CalendarWaits, Prefs.GetInt(DailyKeys.FreeSpins), Player.coinLootBox));

        foreach (var hours in new[] { 72, 720 })
        {
            StartAt(HeadlessRun.FirstLaunch.AddHours(hours)).WaitFor("GiftPopup").Shot($"clock-far-ahead-{hours}h");
            Assert.Equal((true, 1, DailyLogin.FreeCoinBoxes), (LoginGifts.CalendarWaits, Prefs.GetInt(DailyKeys.FreeSpins), Player.coinLootBox));
            Assert.Equal(Translation.Get("claim"), game.TextOf("ClaimGift"));
            game.Click("ClaimGift");
            Assert.Equal(hours == 72 ? 3 : 4, Player.loginDay);
        }

        // The day's free boxes and spin are used up before each start, so that only a new day brings them back.
        Journey StartAt(DateTimeOffset time)
        {
            (Player.coinLootBox, Player.gemLootBox) = (0, 0);
            Prefs.SetInt(DailyKeys.FreeSpins, 0);
            PlayerManager.GetInstance().SavePlayerData();
            return game.Restart(time - game.Host.Calendar.GetUtcNow()).GoHome();
        }
    }

    /// <summary>Three purchases are in the log, and the game ended before the settings file had them.</summary>
    static void PurchaseFlagsBehindTheLog()
    {
        const int GemPack = 1, StarterPack = 21, BonusPack = 31;
        using var game = Journey.AtHome(Saves.MidGame);
        var settings = Path.Combine(game.Host.DataFolder, Prefs.FileName);
        var before = File.ReadAllText(settings);
        var log = IAPStoreManager.GetInstance();
        foreach (var (pack, i) in new[] { GemPack, StarterPack, BonusPack }.Select((pack, i) => (pack, i)))
        {
            log.NewIAPTransaction($"transaction {i}", pack, "$1.99");
        }

        game.Step();
        var money = Player.money;
        game.Host.Quit();
        File.WriteAllText(settings, before);

        game.Restart().GoHome();
        Assert.False(PurchaseRecords.IsFirstPurchase);
        Assert.True(PurchaseRecords.BoughtStarterPack && PurchaseRecords.BoughtBonusPack(BonusPack));
        Assert.Equal((1, money), (Prefs.GetInt("PurchasePlayer"), Player.money));

        // Nothing more is added at the next start.
        var matched = File.ReadAllText(settings);
        game.Restart().GoHome();
        Assert.Equal(matched, File.ReadAllText(settings));
    }

    static void CountersOutOfRange()
    {
        using var game = Journey.Start(Saves.MidGame.With(() => (Player.money, Player.raidTicket, Player.stamina) = (-5, -3, -1)));
        game.WaitFor("tap_play");
        Assert.Equal((0, 0, 0), (Player.money, Player.raidTicket, Player.stamina));
        Assert.Equal(12, Player.level);

        var spins = LuckySpinManager.GetInstance()!;
        spins.AddSpinTicket(int.MaxValue);
        spins.AddSpinTicket(int.MaxValue);
        spins.AddNumbSpin(int.MaxValue);
        spins.AddNumbSpin(1);
        Assert.Equal((int.MaxValue, int.MaxValue), (spins.GetSpinTicket(), spins.GetSpinNumb()));
    }

    /// <summary>A write that a kill can interrupt is one too many: the settings file is left alone until a value changes.</summary>
    static void SettingsWrittenOnlyOnChange()
    {
        using var game = Journey.AtHome(Saves.MidGame);
        var settings = new FileInfo(Path.Combine(game.Host.DataFolder, Prefs.FileName));
        game.Wait(5);
        settings.LastWriteTimeUtc = new DateTime(2000, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        var content = File.ReadAllBytes(settings.FullName);

        game.Wait(30);
        Prefs.SetInt("set and taken back", 1);
        Prefs.Delete("set and taken back");
        game.Step();
        settings.Refresh();
        Assert.Equal(2000, settings.LastWriteTimeUtc.Year);
        Assert.Equal(content, File.ReadAllBytes(settings.FullName));

        Prefs.SetInt("kept", 1);
        game.Step();
        settings.Refresh();
        Assert.NotEqual(2000, settings.LastWriteTimeUtc.Year);
        Assert.NotEqual(content, File.ReadAllBytes(settings.FullName));
    }
}
