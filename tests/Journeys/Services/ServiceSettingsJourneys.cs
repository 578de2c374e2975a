/*
 * Puts something unreadable at the settings path of a game, restarts it, and checks what the
 * player is told and what reaches the loopback service. Damage chooses what lies at SettingsFile,
 * Told is the alert expected for it, and Mend clears the way before reconnecting the service.
 * Where a test asserts that service.Requests is empty, it clears the list just before the restart,
 * so earlier traffic does not count.
 */
using Tests.Game.Services;
using static Tests.Journeys.Services.AccountJourney;

namespace Tests.Journeys.Services;

/// <summary>A service settings file that cannot be read keeps the game away from every service, and the player is told.</summary>
public sealed class ServiceSettingsJourneys : IDisposable
{
    const string Record = nameof(PlayerDataModel);

    readonly LoopbackService service = new();

    public static TheoryData<string, string> Damages => new()
    {
        { "folder", "English" },
        { "garbage", "Russian" },
        { "cut", "Japanese" },
        { "null", "German" },
    };

    static string SettingsFile => Path.Combine(App.DataFolder, ServiceSettings.FileName);

    /// <summary>
    /// Formatted anew at each read, in the language then current. In
    /// Restart().GoHome().WaitFor(Told) the argument is evaluated after the restart, so it follows
    /// the language just stored.
    /// </summary>
    static string Told => Translation.Format("service_settings_unreadable", SettingsFile);

    public void Dispose() => service.Dispose();

    [Theory]
    [MemberData(nameof(Damages))]
    public void A_linked_game_is_told_in_its_language_sends_nothing_anywhere_and_sends_what_is_owed_once_the_file_is_mended(string damage, string language)
    {
        using var game = service.AtHome(Saves.AfterFirstBattle).LinkNew(service);
        // What the account holds before the damage; the same number must come back after two more
        // earnings.
        var sent = StoredCoins();
        Damage(damage);
        Prefs.SetString(LanguageChoice.Key, language);
        service.Requests.Clear();
        game.Restart().GoHome().WaitFor(Told).Shot($"service-settings-{damage}").Click("Alert > close").WaitUntilGone("Alert");
        Assert.Equal(language, Translation.Language);

        // The profile must not promise a backup that cannot happen.
        game.Click("Profile").Wait(1);
        Assert.False(game.SeesText(Translation.Get("account_linked")));
        Assert.True(game.SeesText(Translation.Get("account_not_backed_up")));
        game.CloseProfile().EarnAndWaitForPass().EarnAndWaitForPass();
        Assert.False(game.SeesText(Translation.Get("cloud_backup_failing")));
        Assert.Empty(service.Requests);
        Assert.False(File.Exists(Path.Combine(App.DataFolder, LocalGameService.FileName)));
        Assert.Contains(Record, OwedInSave);
        Assert.Equal(sent, StoredCoins());
        Assert.Contains($"{SettingsFile} cannot be read", File.ReadAllText(Path.Combine(App.DataFolder, Log.FileName)));

        Mend();
        // The account lags behind the save while tables are owed, so coins are compared only once
        // that list is empty.
        game.Restart().GoHome().WaitUntil(() => OwedInSave == "", seconds: 125);
        Assert.False(game.SeesText(Told));
        Assert.Equal(Saves.Player.money, StoredCoins());
    }

    [Fact]
    public void A_game_left_on_the_title_with_tables_owed_is_still_told_at_home()
    {
        using var game = service.AtHome(Saves.AfterFirstBattle).LinkNew(service);
        // Saves one more coin and runs a single step, so the record is owed but still unsent when
        // the file is damaged.
        Saves.Player.money++;
        PlayerManager.GetInstance().SavePlayerData();
        game.Host.Step();
        Assert.Contains(Record, OwedInSave);
        Damage("folder");

        game.Restart().Wait(10).GoHome().WaitFor(Told);
    }

    [Fact]
    public void A_sign_in_links_nothing_and_names_the_file_while_it_cannot_be_read()
    {
        using var game = service.AtHome(Saves.AfterFirstBattle);
        Damage("folder");
        service.Requests.Clear();
        game.Restart().GoHome().WaitFor(Told).Click("Alert > close").WaitUntilGone("Alert");
        var before = (LoginRow.Current!.login, LoginRow.Current.userId);

        // The first alert is already gone, so this match must come from the sign-in.
        game.Click("Profile").SignInAs("Ann").WaitFor(Told).Shot("sign-in-settings-unreadable");
        Assert.False(game.SeesText(Linked));
        Assert.False(game.SeesText(Translation.Get("sign_in_failed")));
        Assert.Equal(before, (LoginRow.Current.login, LoginRow.Current.userId));
        Assert.False(SaveGameController.Instance.CanSaveData);
        Assert.Empty(service.Requests);
        Assert.False(File.Exists(Path.Combine(App.DataFolder, LocalGameService.FileName)));
    }

    static void Damage(string how)
    {
        // CreateDirectory throws if a file has that name, so the file goes first.
        File.Delete(SettingsFile);
        switch (how)
        {
            case "folder":
                Directory.CreateDirectory(SettingsFile);
                break;
            case "garbage":
                var bytes = new byte[5 * 1024 * 1024];
                new Random(7).NextBytes(bytes);
                File.WriteAllBytes(SettingsFile, bytes);
                break;
            case "cut":
                // The text stops inside the signingKey value, leaving both string and object
                // unclosed.
                File.WriteAllText(SettingsFile, """{ "serviceAddress": "http://127.0.0.1:9", "signingKey": "ab""");
                break;
            default:
                File.WriteAllText(SettingsFile, "null");
                break;
        }
    }

    void Mend()
    {
        // Only the "folder" damage leaves a directory here. This Delete is not recursive and
        // throws if anything was put inside.
        if (Directory.Exists(SettingsFile))
        {
            Directory.Delete(SettingsFile);
        }

        service.Connect();
    }

    /// <summary>
    /// Single throws unless the stored entry holds exactly one row.
    /// </summary>
    int StoredCoins() => ((PlayerDataModel)ZipDataToolbox.LoadEntry(Record, service.Stored(Record)!)!.Single()).money;
}
